namespace Skyneck.Battle;

/// <summary>Puts the shop somewhere on a normal stage's field, and moves it on after each visit.</summary>
public sealed class ShopSpawner : Component
{
    const int FirstReach = 150;
    const int LaterReach = 200;

    public required Node ShopPanel { get; init; }

    /// <summary>The shop on the field; a boss stage has none.</summary>
    public Node? Shop { get; private set; }

    public void Open() => ShopPanel.SwitchOn();

    /// <summary>Closes the shop.</summary>
    public void OnClick()
    {
        ShopPanel.SwitchOff();
        Shop?.Position = Somewhere(LaterReach);
    }

    protected override void OnFirstFrame()
    {
        if (!StageChoice.LoadFrom(Saves).IsBoss)
            Shop = Scene.Spawn(PickUps.Shop, Somewhere(FirstReach));
    }

    Vector2 Somewhere(int reach) => new(Dice.Whole(-reach, reach), Dice.Whole(-reach, reach));
}
