namespace Skyneck.Battle;

/// <summary>The shop on the battlefield: evolutions and a heal, for the run's carrots.</summary>
static class ShopView
{
    public static Panel Build(Scene scene, BattlePanels places)
    {
        var (player, carrots) = (scene.One<Player>(), scene.One<CarrotCount>());
        var heal = new HealButton1 { CarrotText = Notice("ニンジンがたりないよ"), HPText = Notice("体力はまんたんだよ") };
        var health = Bar(() => player.HealthShare, Palette.Red)
            .Holding(Headline(() => $"{Numbers.Whole(player.currentHp)} / {Numbers.Whole(player.MaxHp)}", Sizes.TinyText));

        return Panel("ショップ",
                Row(
                    Picture("items/shop", 130),
                    Caption("Lv.4の武器は、ニンジンで\nスーパーに進化できるよ").Flush().Growing()),
                Counter("items/carrot", () => Numbers.Plain(carrots.score)),
                places.ShopOffers,
                Button("HealButton1", heal.OnClick, Tone.Quiet, Row(
                        Tile(Palette.PaleGrass, 84, Picture("items/meat", 64)),
                        Column(4, Text(() => $"体力を{Numbers.Whole(player.MyHeal)}かいふく").Flush(), health).Growing(),
                        Row(0, Picture("items/carrot", 48), Text($"×{HealButton1.Price}"))))
                    .Tall(120).Sounding(null),
                Button("ShopSpawner", "たたかいにもどる", () => scene.One<ShopSpawner>().OnClick()).On(Hotkey.Escape),
                Caption("店を出ると、ショップは別の場所へひっこすよ", Sizes.TinyText))
            .With(heal)
            .Holding(heal.CarrotText, heal.HPText);
    }
}
