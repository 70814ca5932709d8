/*
 * Hangs two nodes 0.58 to either side of the player, then adds the pet components; the scene must
 * already hold its Player.
 */
namespace Skyneck.Pets;

/// <summary>Adds the equipped pets to a battle.</summary>
public static class BattlePets
{
    public static void Add(Scene scene)
    {
        var player = scene.One<Player>();
        var (left, right) = (new Node("Left").At(-0.58f, 0.04f), new Node("Right").At(0.58f, 0.04f));
        player.Self.Holding(left, right).With(new PetEffects { Player = player }, new PetList { Player = player, Left = left, Right = right });
    }
}
