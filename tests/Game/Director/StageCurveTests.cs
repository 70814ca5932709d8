using Skyneck.Director;

namespace Skyneck.Tests;

public class StageCurveTests
{
    /// <summary>An enemy's strength comes from the phase in which its slot is first sent, so an accent on any other phase
    /// would quietly change nothing.</summary>
    [Fact]
    public void Every_accent_lands_on_a_slot_that_is_first_sent_in_its_phase()
    {
        var idle = StageCurve.Accents.Keys.Where(key =>
        {
            var waves = WaveTable.Of(key.Stage).ToList();
            return !Enumerable.Range(1, Casts.Of(key.Stage).Count).Any(slot => waves.Find(wave => wave.Uses(slot))?.Phase == key.Phase);
        });

        Assert.Empty(idle);
    }
}
