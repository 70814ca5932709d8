namespace Skyneck.Engine.Synthesis;

/// <summary>The echo of a small hall, a little different in each ear.</summary>
static class Room
{
    /// <summary>How long the echo takes to die away.</summary>
    public const float Seconds = 1.5f;

    const float Feedback = 0.74f;
    const float Damping = 0.35f;
    const int RightEarLag = 37;

    // In samples, and prime, so that the echoes never line up into a tone.
    static readonly int[] EchoDelays = [1051, 1193, 1327, 1459, 1601, 1753];
    static readonly int[] BlurDelays = [521, 347, 173];

    public static void AddEcho(float[] stereo, float amount)
    {
        var echo = new float[stereo.Length / 2];
        for (var ear = 0; ear < 2; ear++)
        {
            Array.Clear(echo);
            foreach (var delay in EchoDelays)
                Bounce(stereo, ear, new float[delay + ear * RightEarLag], echo);
            foreach (var delay in BlurDelays)
                Blur(echo, new float[delay + ear * RightEarLag]);
            for (var i = 0; i < echo.Length; i++)
                stereo[2 * i + ear] += echo[i] * amount / EchoDelays.Length;
        }
    }

    static void Bounce(float[] stereo, int ear, float[] line, float[] echo)
    {
        float dull = 0f, bass = 0f;
        for (int i = 0, at = 0; i < echo.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            // Bass is kept out of the echo, where it would only boom.
            bass += (stereo[2 * i + ear] - bass) * 0.04f;
            echo[i] += line[at];
            dull = line[at] + (dull - line[at]) * Damping;
            line[at] = stereo[2 * i + ear] - bass + dull * Feedback;
        }
    }

    static void Blur(float[] echo, float[] line)
    {
        for (int i = 0, at = 0; i < echo.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            var fed = echo[i] + line[at] * 0.5f;
            echo[i] = line[at] - fed * 0.5f;
            line[at] = fed;
        }
    }
}
