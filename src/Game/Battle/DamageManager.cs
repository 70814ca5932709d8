using Skyneck.Skills;

namespace Skyneck.Battle;

/// <summary>Shows the numbers that float over the field, and keeps each weapon's damage total.</summary>
public sealed class DamageManager : Component
{
    /// <summary>A crowd's wounds come all at once, and in one spot their numbers could not be read.</summary>
    const float WoundSpread = 0.8f;

    readonly float[] totals = new float[(int)Enum.GetValues<Skill>().Max() + 1];
    readonly List<DamageText> made = [];
    readonly Stack<DamageText> free = [];
    readonly Dictionary<int, string> digits = [];
    int wounds;

    /// <summary>The size of enemies' damage numbers; a wider view makes them smaller.</summary>
    public float NumberScale { get; private set; } = 1;

    public float Total_Damage => totals.Sum();

    public float TotalOf(Skill weapon) => totals[(int)weapon];

    /// <summary>A weapon's share of all damage so far, from 0 to 100.</summary>
    public float PercentOf(Skill weapon) => TotalOf(weapon) > 0 ? TotalOf(weapon) / Total_Damage * 100 : 0;

    public void Count(Skill weapon, float damage) => totals[(int)weapon] += damage;

    /// <summary>Shows what an enemy took, unless the player has switched numbers off.</summary>
    public void OnDamage(float damage, Vector2 at)
    {
        if (Saves.Load(Keys.hyouzisinai_D))
            return;
        if (!free.TryPop(out var number))
            made.Add(number = Scene.Spawn(Popups.DamageText).Get<DamageText>());
        number.Show(Digits(damage), at, NumberScale);
    }

    /// <summary>Makes enemies' damage numbers smaller by that much: those to come, and those on screen now.</summary>
    public void ShrinkNumbers(float step)
    {
        NumberScale -= step;
        foreach (var number in made)
            number.Self.Scale -= new Vector2(step);
    }

    /// <summary>Shows what the player took, unless numbers are switched off.</summary>
    public void OnPlayerDamage(float damage, Vector2 at)
    {
        if (!Saves.Load(Keys.hyouzisinai_D))
            Show(Popups.PlayerDamageText, Digits(damage), at + new Vector2((Geometry.Scatter(wounds++) - 0.5f) * WoundSpread, 0));
    }

    public void OnPlayerHeal(float amount, Vector2 at) => Show(Popups.PlayerHealText, Digits(amount), at);

    /// <summary>Shows what the boss says.</summary>
    public void OnGimmick(string text, Vector2 at) => Show(Popups.GimmickText, text, at);

    internal void TakeBack(DamageText number) => free.Push(number);

    void Show(Template popup, string text, Vector2 at) => Scene.Spawn(popup, at).Get<WorldText>().Text = text;

    string Digits(float amount)
    {
        var whole = Numbers.Round(amount);
        return digits.TryGetValue(whole, out var text) ? text : digits[whole] = Numbers.Plain(whole);
    }
}
