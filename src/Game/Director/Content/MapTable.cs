using static Skyneck.Engine.Colour;

namespace Skyneck.Director;

/// <summary>
/// The ten maps, and how thickly things lie on them. Decoration has no ink outline and stays near its ground's tone:
/// whatever is outlined hurts or can be picked up. Nights stay light enough for an outline to show.
/// </summary>
public static class MapTable
{
    /// <summary>No flame stands nearer than this to where the player starts.</summary>
    public const float SafeStart = 2.5f;

    /// <summary>The least distance between two flames' centres.</summary>
    public const float FlameSpacing = 1.9f;

    public static readonly ScatterGrid Patches = new(Seed: 1, Spacing: 2.5f, Share: 0.8f);
    public static readonly ScatterGrid Landmarks = new(Seed: 2, Spacing: 3.5f, Share: 0.85f);
    public static readonly ScatterGrid Bits = new(Seed: 3, Spacing: 1.05f, Share: 0.72f);
    public static readonly ScatterGrid Lights = new(Seed: 4, Spacing: 1.9f, Share: 0.7f);
    public static readonly ScatterGrid Flames = new(Seed: 5, Spacing: 3.6f, Share: 0.85f);

    static readonly Map[] All =
    [
        new("meadow", Hex(0x8fcf6b), Hex(0x4b7d6b), ["light", "light", "shade"], ["clover", "trail", "blossoms"],
            ["tuft", "tuft", "tuft", "grass", "daisy", "daisy", "buttercups"], "firefly"),
        new("forest", Hex(0x6db36e), Hex(0x416e5f), ["shade", "sunlight"], ["fairy-ring", "stump", "litter"],
            ["fern", "fern", "leaves", "sprout", "twig"], "firefly"),
        new("desert", Hex(0xebc985), Hex(0x7b7a86), ["light", "dune"], ["fossil", "oasis", "dry-bed"],
            ["ripples", "ripples", "pebbles", "dry-grass", "succulent"], "glint"),
        new("beach", Hex(0xf0e2bd), Hex(0x6c8690), ["wet-sand", "light"], ["lagoon", "tide-pool", "driftwood"],
            ["shell", "starfish", "tracks", "seaweed", "specks", "specks"], "glint"),
        new("snow", Hex(0xd9e7f1), Hex(0x6588a6), ["light", "drift", "aurora"], ["ice", "stones"],
            ["flake", "flake", "tracks", "twigs", "sapling"], "glint"),
        new("swamp", Hex(0x9aa46c), Hex(0x586c60), ["mud", "moss"], ["pond", "puddle", "planks"],
            ["reeds", "bubbles", "sedge", "sedge", "splash"], "mist"),
        new("ruins", Hex(0xb9b99c), Hex(0x66747c), ["moss", "dust"], ["paving", "paving", "sun-dial", "column"],
            ["tile", "rubble", "ivy", "weeds", "weeds"], "firefly"),
        new("volcano", Hex(0x9c887c), Hex(0x69676c), ["ash", "soot"], ["basalt", "vent", "old-flow"],
            ["crack", "crack", "cinders", "burnt-grass", "pumice"], "ash", Burns: true),
        new("clouds", Hex(0xe9e2ee), Hex(0x687a92), ["billow", "billow", "blush"], ["sky-gap", "sky-gap", "rainbow"],
            ["curl", "puff", "puff", "scallops", "scallops", "feather"], "rain"),
        new("moon", Hex(0xb4b9c4), Hex(0x5c6a7a), ["sea", "dust"], ["crater", "craters", "boot-prints"],
            ["pit", "dimples", "dimples", "rocks", "stardust"], "glint"),
    ];

    public static Map Of(StageChoice stage) => All[StageList.Map(stage) - 1];
}
