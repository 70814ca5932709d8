namespace Skyneck.Shell.Climb;

/// <summary>Keeps the counter's text in the save.</summary>
public sealed class SaveText : Component
{
    public required Label text1 { get; init; }

    protected override void OnCreate() => text1.Text = Saves.Load(Keys.StringKey);

    public void Save() => Saves.Save(Keys.StringKey, text1.Text);
}
