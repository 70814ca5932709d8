/*
 * Makes a fixed set of walking figures once, one for each path, and decides anew each frame which
 * pets they show. A change to the slots or the collection therefore appears without any call to
 * this component.
 */
namespace Skyneck.Pets;

/// <summary>The pets that stroll on the home meadow: the equipped pair, then the best of the collection.</summary>
public sealed class Strollers : Component
{
    const float Size = 0.82f;
    const float WallDistance = 2.8f;

    static readonly Layer Stroller = new(nameof(Stroller));
    static readonly Layer Wall = new(nameof(Wall));

    static readonly (float X, float Y, float Speed)[] Paths =
        [(1.9f, -2.1f, -0.006f), (-1.6f, -2f, -0.0075f), (-0.9f, -1.35f, -0.004f), (2.2f, -1.2f, -0.005f)];

    public required PetManager Pets { get; init; }

    protected override void OnCreate()
    {
        Scene.Physics.Allow(Meeting.Touch(Stroller, Wall));
        foreach (var x in new[] { -WallDistance, WallDistance })
            Scene.Add(new Node(tag: PetStageMove.WallTag).At(x, 0).With(Collider.Box(Wall, 0.2f, 10)));
        // The mascot's art only fills the sprite at first: a figure starts switched off, and
        // OnFrame gives it a pet's art in the frame that switches it on.
        foreach (var (x, y, speed) in Paths)
            Self.Adopt(new Node().At(x, y).Off().Moving(Figures.Walk).With(
                new Sprite(PetPool.Normal.Mascot.Art, Size) { Depth = Planes.Figures, Shadow = Figures.Shadow, Offset = new(0, Size * 0.45f) },
                Collider.Circle(Stroller, Size / 3),
                new PetStageMove { Speed = speed }));
    }

    protected override void OnFrame()
    {
        using var favourites = Favourites().GetEnumerator();
        foreach (var figure in Self.Children)
        {
            // Figures and favourites advance together: with three favourites, the fourth figure
            // finds none and is switched off.
            figure.Switch(favourites.MoveNext());
            if (figure.IsOn)
                figure.Get<Sprite>().Art = favourites.Current.Art;
        }
    }

    /// <summary>
    /// DistinctBy keeps the first of each species, so an equipped pet is shown even if the
    /// collection holds a higher level of it.
    /// </summary>
    IEnumerable<Pet> Favourites() => PetSlot.Both.Select(Pets.PetIn).OfType<Pet>()
        .Concat(PetListEntity.BestFirst.Where(pet => Pets.Collection.CountOf(pet) > 0))
        .DistinctBy(pet => pet.Species);
}
