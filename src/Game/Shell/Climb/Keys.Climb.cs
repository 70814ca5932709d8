using Skyneck.Shell.Climb;

namespace Skyneck;

// The milestones' flags are in the table of stretches.
public static partial class Keys
{
    public const int MostINow = 1_000_000;

    /// <summary>The text of the climb's counter: below 72億km, the only record of the height.</summary>
    public static readonly SaveKey<string> StringKey = new("StringKey", "2m", text => Stretches.All.Any(stretch => stretch.CanShow(text)));

    /// <summary>The climb's counter from 72億km on, in whichever unit it then has.</summary>
    public static readonly SaveKey<int> INow = Ranged("INow", 0, 0, MostINow);

    /// <summary>The climb's counter in metres, up to 10 m.</summary>
    public static readonly SaveKey<float> FNow = new("FNow", 0, metres => metres is >= 0 and < 11);
}
