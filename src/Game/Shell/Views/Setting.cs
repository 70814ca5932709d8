namespace Skyneck.Shell;

/// <summary>One switch of the settings, as the home screen and the pause panel both show it.</summary>
sealed record Setting(string Button, string Icon, string Words, Action Flip, Func<bool> IsOn)
{
    public static IEnumerable<Setting> AllOf(Option option) =>
    [
        new(nameof(option.OnClickS), "icons/sound-on", "おと", option.OnClickS, () => !option.SoundOff),
        new(nameof(option.OnClickD), "icons/numbers", "ダメージ数字", option.OnClickD, () => !option.hyouzisinai_D),
        new(nameof(option.OnClickB), "icons/vibration", "しんどう", option.OnClickB, () => !option.hyouzisinai_B),
    ];
}
