/*
 * Stresses the engine with actors that do random deeds from inside their own callbacks. Each Actor
 * calls Meddle, which may switch, move, destroy, rehouse or make nodes, and these deeds can call
 * back into Meddle before they return. The actor keeps its own record of its state and asserts the
 * order of the steps as they come; after each frame the test compares that record and the scene's
 * lookups with the nodes. The dice must be set before the first Make, which draws from them.
 */
namespace Skyneck.Tests;

/// <summary>Objects that switch, move, make and destroy each other from inside every step that the engine calls.</summary>
public sealed class MayhemTests : IDisposable
{
    const string Tag = "actor";
    const int DeepestNesting = 4;

    static readonly Layer[] Sides = [new("left"), new("right")];

    readonly Sandbox box = new((scene, _) => scene.Physics.Allow(Meeting.Crowd(Sides[1]), Meeting.Push(Sides[0], Sides[1])));
    readonly List<Actor> actors = [];
    Dice dice = null!;
    int nesting;

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_object_hears_its_steps_in_order_and_the_lookups_stay_true(int seed)
    {
        dice = new(seed);
        for (var frame = 0; frame < 1000; frame++)
        {
            // Deeds may have made more than 30 already; this just fills up the losses.
            while (actors.Count < 30)
                Make();
            box.Step();

            // Checked before the dead are removed, so an actor that died in this step is seen once
            // as buried.
            Assert.All(actors, actor => actor.CheckAtRest());
            Assert.Equal(actors.Select(actor => actor.Self).Where(node => node.IsActive).ToHashSet(), box.Scene.Tagged(Tag).ToHashSet());
            actors.RemoveAll(actor => actor.Self.IsGone);
            Assert.Equal(actors.Count, box.Scene.Nodes.Count(node => node.Tag == Tag));
        }

        box.Dispose();
        // Deeds go on during the teardown, so an actor may be added that is not created any more
        // and so owes no burial.
        Assert.All(actors.Where(actor => actor.IsCreated), actor => Assert.True(actor.IsBuried));
    }

    void Make()
    {
        var actor = new Actor(Meddle);
        var node = new Node(tag: Tag).At(dice.Between(-1, 1), dice.Between(-1, 1))
            .With(new Body(), Collider.Circle(dice.Pick(Sides), 0.4f, solid: dice.Whole(0, 2) == 0), actor);
        actors.Add(actor);
        box.Scene.Add(node);
    }

    void Meddle(Actor meddler)
    {
        // A draw of 0 acts. The narrower range in nested calls makes chains of deeds likelier, and
        // the depth limit ends them.
        if (nesting >= DeepestNesting || dice.Whole(0, nesting > 0 ? 2 : 8) > 0)
            return;
        nesting++;
        var victim = dice.Pick([meddler.Self, meddler.Self.Parent ?? meddler.Self, dice.Pick(actors).Self]);
        var holder = dice.Pick(actors).Self;
        // SwitchOn stands three times to weight the draw against the deeds that take nodes away.
        Action[] deeds =
        [
            victim.SwitchOff, victim.SwitchOn, victim.SwitchOn, victim.SwitchOn, victim.Destroy, victim.DestroyChildren, Make,
            () => victim.Get<Collider>().Enabled ^= true,
            () => victim.Position = new(dice.Between(-1, 1), dice.Between(-1, 1)),
            Rehouse,
        ];
        dice.Pick(deeds)();
        nesting--;

        // Nothing changes parents in the middle of a switch.
        void Rehouse()
        {
            // Nesting is 1 in an outermost deed. A holder from the victim's own tree would close a
            // circle of parents.
            if (nesting == 1 && holder.IsActive && !victim.Tree().Contains(holder))
                holder.Adopt(victim);
        }
    }

    sealed class Actor(Action<Actor> meddle) : Component
    {
        readonly HashSet<Node> touching = [];
        bool isOn, isStarted;
        int life;

        public bool IsCreated { get; private set; }

        public bool IsBuried { get; private set; }

        public void CheckAtRest()
        {
            Assert.Equal(Self.IsOn && !Self.IsGone && (Self.Parent?.IsActive ?? true), Self.IsActive);
            Assert.Equal((Self.IsActive, Self.IsGone), (isOn, IsBuried));
            Assert.True(isStarted || !isOn);
            Assert.True(Self.IsGone || !Self.Children.Any(child => child.IsGone));
        }

        protected override void OnCreate()
        {
            Assert.False(IsCreated);
            IsCreated = true;
            meddle(this);
        }

        protected override void OnSwitchOn()
        {
            Assert.True(IsCreated && !isOn && !IsBuried);
            isOn = true;
            // Each switch-off raises life, so a timer that outlived one is caught even if the
            // actor is on again: born is 0, life is 1.
            var born = life;
            After(0.05f, () => MeddleIfSound(isOn && born == life));
            meddle(this);
        }

        protected override void OnSwitchOff()
        {
            Assert.True(isOn && !IsBuried);
            (isOn, life) = (false, life + 1);
            touching.Clear();
            meddle(this);
        }

        protected override void OnFirstFrame()
        {
            Assert.True(isOn && !isStarted);
            isStarted = true;
            meddle(this);
        }

        protected override void OnFrame() => MeddleIfSound(isOn && isStarted);

        // The second side of a contact is told even if the first has just taken it away.
        protected override void OnContact(Contact contact) => MeddleIfSound(isStarted && (!isOn || touching.Add(contact.Other)));

        protected override void OnContactEnd(Contact contact) => MeddleIfSound(isOn && touching.Remove(contact.Other));

        protected override void OnDestroy()
        {
            Assert.True(!isOn && !IsBuried);
            IsBuried = true;
            meddle(this);
        }

        void MeddleIfSound(bool isSound)
        {
            Assert.True(isSound);
            meddle(this);
        }
    }
}
