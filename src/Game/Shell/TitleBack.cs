namespace Skyneck.Shell;

/// <summary>Goes to the home screen at once, without waiting for the cover.</summary>
public sealed class TitleBack : Component
{
    public void OnClick() => Scene.Load(SceneNames.Main);
}
