namespace Skyneck.Director;

// How ordinary enemies keep coming: in waves, or in a boss stage as a trickle.
public sealed partial class Spawner
{
    const int TrickleSlot = 1;
    const int TrickleCount = 2;
    const float TrickleSeconds = 10;

    /// <summary>The pets' factor on the pauses between waves.</summary>
    float SS => playerObject.EnemySpawn;

    /// <summary>A cycle that has begun is always finished, so a wave reaches a little into the next phase.</summary>
    IEnumerable<Wait> Send(Wave wave)
    {
        while (Phase == wave.Phase)
        {
            foreach (var burst in wave.Bursts)
                for (var step = 0; step < burst.Count; step++)
                {
                    var point = burst.Radius is { } radius ? CircleHorizon(radius) : RandomEnemyPos();
                    foreach (var slot in burst.Slots)
                        Pools.Inst_phaseObj(slot, point);
                    yield return Wait.Seconds(burst.Gap);
                }
            yield return Wait.Seconds(wave.Pause.SecondsAt(SS));
        }
    }

    /// <summary>The trickle of a boss stage.</summary>
    IEnumerable<Wait> EnemySpawn()
    {
        while (true)
        {
            if (!playerObject.BossGimmickOn)
                for (var i = 0; i < TrickleCount; i++)
                    Pools.Inst_phaseObj(TrickleSlot, RandomEnemyPos());
            yield return Wait.Seconds(TrickleSeconds);
        }
    }
}
