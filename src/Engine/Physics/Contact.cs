namespace Skyneck.Engine;

/// <summary>One side's view of two colliders meeting.</summary>
/// <param name="Other">The other collider's object. At the end of a contact it may be gone.</param>
/// <param name="IsSolid">Neither collider is a trigger.</param>
/// <param name="MovedApart">At the end of a contact: the two moved apart, and neither was taken away.</param>
public readonly record struct Contact(Node Other, bool IsSolid, bool MovedApart = false);
