namespace Skyneck.Engine;

/// <summary>How two layers meet. Of a contact, the first layer's side is told first.</summary>
public sealed record Meeting(Layer First, Layer Second, Meeting.Manner How)
{
    public enum Manner { Touch, Push, Crowd }

    /// <summary>Contacts are reported, and nobody is moved.</summary>
    public static Meeting Touch(Layer first, Layer second) => new(first, second, Manner.Touch);

    /// <summary>Contacts are reported, and the second layer's solid circles are kept out of the first's.</summary>
    public static Meeting Push(Layer pusher, Layer pushed) => new(pusher, pushed, Manner.Push);

    /// <summary>The layer's solid circles part each other, and nothing is reported.</summary>
    public static Meeting Crowd(Layer layer) => new(layer, layer, Manner.Crowd);
}
