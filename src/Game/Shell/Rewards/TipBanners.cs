namespace Skyneck.Shell;

/// <summary>Stands in for an advertising service: its banner goes through the game's own tips.</summary>
public sealed class TipBanners : IBanners
{
    const float Height = 72;
    const double SecondsPerTip = 8;

    public Node Create(Scene scene)
    {
        return scene.Add(Pile(
                Wash(Palette.Cream),
                Wash(Palette.Ink).Tall(Sizes.Outline).Bottom(),
                Row(Picture(() => Tip().Art, 48), Text(() => Tip().Words, Sizes.SmallText).Tall(44).Growing()).Padded(Sizes.Edge, 0))
            .Tall(Height).Top());

        (string Art, string Words) Tip() => Tips.All[(int)(scene.Clock.RealSeconds / SecondsPerTip) % Tips.All.Count];
    }
}
