namespace Skyneck;

public static partial class Keys
{
    /// <summary>Whether the game is muted.</summary>
    public static readonly SaveKey<bool> SoundOff = Flag("SoundOff");
}
