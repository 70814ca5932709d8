/*
 * Spawns shots, gas, blasts and pooled emitters into becalmed battles and checks when they hurt
 * the rabbit and when they vanish. Each test lets frames pass, then reads the rabbit's health,
 * which starts at 100, or what is left in the scene.
 */
using Skyneck.Battle;
using Skyneck.Director;

namespace Skyneck.Tests;

public class HazardTests
{
    static readonly Trick Shots = new Trick.Shots("hazards/shot", Every: 1, Speed: 2, Damage: 1);
    static readonly Trick Gas = new Trick.Gas(Every: 1, Lasts: 3, Damage: 1);

    /// <summary>
    /// Defence takes 2.5 off an attack of 12, but a shot costs at least 1: an attack of 3 would
    /// otherwise cost only 0.5.
    /// </summary>
    [Theory]
    [InlineData(12, 9.5f)]
    [InlineData(3, 1)]
    public void A_shot_hurts_once_through_defence(float attack, float lost)
    {
        using var battle = new TracedBattle(1).Becalmed();
        var shot = battle.Game.Scene.Spawn(Hazards.Of(Shots, attack, 1), new(2, 1));

        battle.Game.Wait(1.1);

        Assert.Equal((100 - lost, true), (battle.Player.currentHp, shot.IsGone));
    }

    [Fact]
    public void A_shot_can_be_dodged_and_does_not_fly_for_ever()
    {
        using var battle = new TracedBattle(1).Becalmed();
        var shot = battle.Game.Scene.Spawn(Hazards.Of(Shots, 12, 1), new(3, 0));

        battle.Game.Stick(0, 1).Wait(0.5).Stick(0, 0).WaitUntil(() => shot.IsGone, 10);

        Assert.Equal(100, battle.Player.currentHp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gas_and_explosions_ignore_defence_and_hurt_at_each_entry_only(bool gas)
    {
        using var battle = new TracedBattle(1).Becalmed();
        var hazard = battle.Game.Scene.Spawn(Hazards.Of(gas ? Gas : new Trick.Blast(1), 8, 1), Vector2.Zero);

        battle.Game.Step(10);
        Assert.Equal(92, battle.Player.currentHp);
        battle.Player.Position = new(3, 0);
        // The hazard needs this frame to see the rabbit leave; coming back is then a second entry
        // and costs another 8, from 92 to 84.
        battle.Game.Step();
        battle.Player.Position = Vector2.Zero;
        battle.Game.Wait(3);

        Assert.Equal((84, true), (battle.Player.currentHp, hazard.IsGone));
    }

    [Theory]
    [InlineData(3, 8, Tags.EnemyBullet)]
    [InlineData(8, 8, Tags.Gas)]
    public void An_emitter_releases_at_once_stops_in_its_pool_and_starts_afresh(int stage, int slot, string tag)
    {
        using var battle = new TracedBattle(stage).Becalmed();
        // The tagged list follows the scene, so it can be read again after each change.
        var (pools, released) = (battle.Game.One<PoolManager>(), battle.Game.Scene.Tagged(tag));

        pools.Inst_phaseObj(slot, new(6, 0)).SwitchOff();
        // The emitter has released one before it was switched off, and the empty list after the
        // wait shows that it released no more.
        Assert.Single(released);
        battle.Game.Wait(10);
        Assert.Empty(released);

        pools.Inst_phaseObj(slot, new(0, 6));
        var first = Assert.Single(released);
        // The reused emitter releases at its new place, not at the old (6, 0).
        Assert.Equal(new(0, 6), first.Position);
        battle.Game.WaitUntil(() => released.Any(node => node != first), 10);
    }
}
