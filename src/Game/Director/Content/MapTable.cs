using static Skyneck.Engine.Colour;

namespace Skyneck.Director;

/// <summary>
/// The ten maps, and how thickly things lie on them. Decoration has no ink outline and stays near its ground's tone:
/// whatever is outlined hurts or can be picked up. Days are paler than the creatures on them, and nights are darker.
/// </summary>
public static class MapTable
{
    /// <summary>No flame stands nearer than this to where the player starts.</summary>
    public const float SafeStart = 2.5f;

    /// <summary>The least distance between two flames' centres.</summary>
    public const float FlameSpacing = 1.9f;

    /// <summary>No flame stands nearer than this to the shop.</summary>
    public const float ShopClearing = 2.2f;

    public static readonly ScatterGrid Patches = new(Seed: 1, Spacing: 2.5f, Share: 0.8f);
    public static readonly ScatterGrid Landmarks = new(Seed: 2, Spacing: 3.5f, Share: 0.95f);
    public static readonly ScatterGrid Bits = new(Seed: 3, Spacing: 1.05f, Share: 0.72f);
    public static readonly ScatterGrid Lights = new(Seed: 4, Spacing: 1.9f, Share: 0.7f);
    public static readonly ScatterGrid Flames = new(Seed: 5, Spacing: 3.6f, Share: 0.85f);

    static readonly Map[] All =
    [
        new("meadow", Hex(0x8fcf6b), Hex(0x275a55), ["light", "light", "shade"], ["clover", "trail", "blossoms"],
            ["tuft", "tuft", "tuft", "grass", "daisy", "daisy", "buttercups"], "firefly"),
        new("forest", Hex(0x86c680), Hex(0x2a4f42), ["shade", "sunlight"], ["fairy-ring", "stump", "litter"],
            ["fern", "fern", "leaves", "sprout", "twig"], "firefly"),
        new("desert", Hex(0xebc985), Hex(0x514668), ["light", "dune"], ["fossil", "oasis", "dry-bed"],
            ["ripples", "ripples", "pebbles", "dry-grass", "succulent"], "glint"),
        new("beach", Hex(0xf0e2bd), Hex(0x2f5468), ["wet-sand", "light"], ["lagoon", "tide-pool", "driftwood"],
            ["shell", "starfish", "tracks", "seaweed", "specks", "specks"], "glint"),
        new("snow", Hex(0xd9e7f1), Hex(0x37507e), ["light", "drift", "aurora"], ["ice", "stones", "sledge-tracks"],
            ["flake", "flake", "tracks", "twigs", "sapling"], "glint"),
        new("swamp", Hex(0xb4c085), Hex(0x3f4f3c), ["mud", "moss"], ["pond", "puddle", "planks"],
            ["reeds", "bubbles", "sedge", "sedge", "splash"], "mist"),
        new("ruins", Hex(0xc4c4a8), Hex(0x454c60), ["moss", "dust"], ["paving", "sun-dial", "column"],
            ["tile", "rubble", "ivy", "weeds", "weeds"], "firefly"),
        new("volcano", Hex(0xc0a898), Hex(0x53423f), ["ash", "soot"], ["basalt", "vent", "old-flow"],
            ["crack", "crack", "cinders", "burnt-grass", "pumice"], "ash", Burns: true),
        new("clouds", Hex(0xe9e2ee), Hex(0x40486e), ["billow", "billow", "blush"], ["sky-gap", "flock", "rainbow"],
            ["curl", "puff", "puff", "scallops", "scallops", "feather"], "rain"),
        new("moon", Hex(0xc6cad6), Hex(0x3d4654), ["sea", "dust"], ["crater", "craters", "boot-prints"],
            ["pit", "dimples", "dimples", "rocks", "stardust"], "glint"),
    ];

    public static Map Of(StageChoice stage) => All[StageList.Map(stage) - 1];
}
