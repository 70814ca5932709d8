using Skyneck.Dev;

namespace Skyneck.Tests;

/// <summary>Ways to watch what weapons do on the firing range.</summary>
static class RangeWatching
{
    extension(FiringRange range)
    {
        public Node[] Out(string tag) => [.. range.Scene.Tagged(tag)];

        /// <summary>Runs so many seconds, and gives for each new projectile the seconds since the first frame.</summary>
        public List<double> ShotTimes(Func<Node, bool> isProjectile, double seconds)
        {
            var seen = range.Scene.Nodes.Where(isProjectile).ToHashSet();
            List<double> times = [];
            for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            {
                range.Step();
                // The first volley comes before its frame's time passes, and all later ones after.
                var time = Math.Round((frame == 0 ? 0 : frame + 1.0) / Clock.FramesPerSecond, 2);
                times.AddRange(range.Scene.Nodes.Where(isProjectile).Where(seen.Add).Select(_ => time));
            }
            return times;
        }

        public List<double> ShotTimes(string tag, double seconds) => range.ShotTimes(node => node.Tag == tag, seconds);
    }
}
