namespace Skyneck.Shell;

/// <summary>The outside service that fills the strip at the top of the screen.</summary>
public interface IBanners
{
    /// <summary>Puts a banner into the scene; it ends with the scene.</summary>
    Node Create(Scene scene);
}
