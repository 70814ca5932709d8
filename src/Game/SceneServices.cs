namespace Skyneck;

/// <summary>Short ways to what every scene has.</summary>
public static class SceneServices
{
    extension(Scene scene)
    {
        public GameHost Host => scene.One<GameHost>();

        public SoundManager Sound => scene.One<SoundManager>();
    }
}
