namespace Skyneck.Engine;

/// <summary>
/// Animates an object's look: its sprites, or a widget and all it holds. Poses are worked out only when
/// drawn and move nothing real. Widgets move in real time, the world in game time.
/// </summary>
public sealed class Motion : Component
{
    double shownAt;
    Move? playing;
    double playingSince;
    bool holdsEnd;

    /// <summary>Repeats for ever.</summary>
    public Move? Idle { get; set; }

    /// <summary>Plays at every switch-on, and keeps its last pose.</summary>
    public Move? Entrance { get; init; }

    /// <summary>What <see cref="Trigger"/> and <see cref="Set"/> can play.</summary>
    public IReadOnlyDictionary<string, Move>? Moves { get; init; }

    /// <summary>Starts the idle move at a point of its own, so that a crowd does not march in step.</summary>
    public bool OutOfStep { get; init; }

    /// <summary>Keeps a sprite moving while the game is paused.</summary>
    public bool InRealTime { get; set; }

    public Pose Pose
    {
        get
        {
            var age = (float)(Now - shownAt);
            var pose = Idle?.At((age / Idle.Seconds + (OutOfStep ? Geometry.Scatter(Serial) : 0)) % 1) ?? Pose.Rest;
            if (Entrance is not null)
                pose = pose.Then(Entrance.At(Math.Min(1, age / Entrance.Seconds)));
            if (playing is not null && (float)(Now - playingSince) / playing.Seconds is var share && (share < 1 || holdsEnd))
                pose = pose.Then(playing.At(Math.Min(1, share)));
            return pose;
        }
    }

    double Now => InRealTime || Self is Widget ? Clock.RealSeconds : Clock.GameSeconds;

    /// <summary>Plays a move once.</summary>
    public void Play(Move move) => (playing, playingSince, holdsEnd) = (move, Now, false);

    /// <summary>Plays a named move once.</summary>
    public void Trigger(string name) => Play(Moves![name]);

    /// <summary>Switched on, plays a named move and keeps its last pose until it is switched off.</summary>
    public void Set(string name, bool on)
    {
        var move = Moves![name];
        if (on && playing != move)
            (playing, playingSince, holdsEnd) = (move, Now, true);
        else if (!on && playing == move)
            playing = null;
    }

    internal override void Join(Node node)
    {
        base.Join(node);
        node.Motion = this;
    }

    protected override void OnSwitchOn() => shownAt = Now;

    protected override void OnSwitchOff() => playing = null;
}
