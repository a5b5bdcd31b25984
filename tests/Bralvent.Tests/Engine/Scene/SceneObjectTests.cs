/*
 * Checks the life of scene objects: callbacks, copies, reparenting, failures and scene changes.
 * Tests build objects, step the engine and compare what was noted, often in the call list of
 * Witness, whose overrides append one word per callback. Destruction and scene changes take effect
 * as a step ends, so some tests look both before and after it. The copy tests compare references
 * to tell a copied part from a shared one.
 */
namespace Bralvent.Tests;

public sealed class SceneObjectTests : IDisposable
{
    private readonly Harness _engine = Harness.Bare();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void CallbacksFollowActivationAndWaitForIt()
    {
        var witness = new Witness();
        // The child is not switched off itself; its parent's state alone holds back its callbacks,
        // OnCreated included.
        var parent = new SceneObject("parent", new SceneObject("child", witness)).Inactive().Spawn();
        _engine.Step();
        Assert.Empty(witness.Calls);

        parent.SetActive(true);
        _engine.Step();
        parent.SetActive(false);
        _engine.Step();
        parent.SetActive(true);
        _engine.Step();
        parent.Destroy();
        Assert.True(witness.IsAlive(), "A destroyed object went before the step ended.");
        _engine.Step(2);

        // Switching on gives "created on" and the first step "first frame late". After "off", a
        // second activation repeats "on frame late" but not "first". The step after Destroy still
        // runs "frame late" before "off destroyed", and the extra step adds nothing.
        Assert.Equal("created on first frame late off on frame late frame late off destroyed", string.Join(' ', witness.Calls));
        Assert.False(witness.IsAlive(), "A destroyed object is still alive after the step.");
    }

    [Fact]
    public void ACopyPointsAtItsOwnPartsAndSharesWhatLiesOutside()
    {
        var outside = new SceneObject("outside");
        var template = new SceneObject("root", new SceneObject("part", new PointerTrigger()).At(1, 2, 3).Out(out PointerTrigger trigger));
        // One target lies inside the template and one outside, to show both outcomes of copying a
        // reference.
        var wiring = template.Add(new Witness { Targets = [trigger.Owner, outside] });
        wiring.Calls.Add("working state");
        // The handler is bound to this Witness. In a copy it has to be bound to the copied one, or
        // a press there would be noted in the template.
        trigger.Down += wiring.Note;

        var copy = wiring.Copy();
        // Drops whatever the list began with, so that just the press is counted. The template
        // keeping "working state" shows that the two lists are separate.
        copy.Calls.Clear();
        copy.Owner.Child<PointerTrigger>("part").OnPointerDown(default);

        Assert.Equal([copy.Owner.Child("part"), outside], copy.Targets);
        Assert.Equal(new Vector3(1, 2, 3), copy.Targets[0].Transform.Position);
        Assert.Equal(["noted"], copy.Calls);
        Assert.Equal(["working state"], wiring.Calls);

        // A press on the second copy must reach neither the first copy's handler nor its list,
        // which still holds its one entry.
        copy.Copy().Owner.Child<PointerTrigger>("part").OnPointerDown(default);
        Assert.Single(copy.Calls);
    }

    [Fact]
    public void ACopyHandsItsOwnPartsToInitOnlyAndPrivateMembers()
    {
        var template = new SceneObject("root", new SceneObject("part").Out(out Transform part));
        // The same part goes into an init-only property and a private field, neither of which can
        // be assigned from outside once the object is built.
        var handed = template.Add(Handed.Over(part));

        var copy = handed.Copy();
        var copiedPart = copy.Owner.Child("part").Transform;
        // Copying a copy shows that the references are redirected again and do not stay with the
        // first copy's part.
        var copyOfCopy = copy.Copy();

        Assert.NotSame(part, copiedPart);
        Assert.Equal((copiedPart, copiedPart), (copy.Shown, copy.Hidden));
        Assert.Equal((part, part), (handed.Shown, handed.Hidden));
        var twiceCopiedPart = copyOfCopy.Owner.Child("part").Transform;
        Assert.Equal((twiceCopiedPart, twiceCopiedPart), (copyOfCopy.Shown, copyOfCopy.Hidden));
    }

    [Fact]
    public void ACopysQueuesSetsAndDictionariesAreItsOwnAndFindKeysAsTheTemplatesDo()
    {
        var template = new SceneObject("root", new SceneObject("part").Out(out Transform part));
        var holdings = template.Add(new Holdings
        {
            Waiting = new Queue<Transform>([part]),
            Seen = new HashSet<string>(["Wool"], StringComparer.OrdinalIgnoreCase),
            ByName = new Dictionary<string, Transform>(StringComparer.OrdinalIgnoreCase) { ["Part"] = part },
        });

        var copy = holdings.Copy();
        var copiedPart = copy.Owner.Child("part").Transform;
        // Changing the copy's collections reveals any that are still shared, because the
        // template's are compared afterwards.
        copy.Waiting.Enqueue(copiedPart);
        copy.Seen.Add("cotton");

        Assert.Equal([part], holdings.Waiting);
        Assert.Equal(["Wool"], holdings.Seen);
        Assert.Equal([copiedPart, copiedPart], copy.Waiting);
        Assert.Contains("WOOL", copy.Seen);
        Assert.Same(copiedPart, copy.ByName["part"]);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndEulerAnglesGoZThenXThenY()
    {
        // The parent is moved, turned and scaled, so the child's local values have to change for
        // its world pose to stay. At a parent scale of 2, a world scale of 1 means a local scale
        // of 0.5.
        var parent = new SceneObject("parent").At(1, 0, 0).Turned(20, 90, 35).Scaled(2).Spawn().Transform;
        var child = new SceneObject("child").At(3, 4, 5).Turned(10, 20, 30).Spawn().Transform;

        child.SetParent(parent);

        Near.Equal(new Vector3(3, 4, 5), child.Position);
        Near.Equal(new Vector3(10, 20, 30), child.Rotation.ToEuler());
        Near.Equal(Vector3.One, child.WorldScale);
        // Turning by 90 about Z takes X to Y, about X takes Y to Z, and about Y takes Z back to X.
        // Another order would end on a different axis.
        Near.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitX, Maths.Euler(90, 90, 90)));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        var witness = new Witness();
        // The failing animator sits on the same object as the witness, so a failure that stopped
        // the whole object would silence the witness too.
        new SceneObject("both", Animator.Playing("broken", (_, _) => throw new InvalidOperationException("boom")), witness).Spawn();

        // The harness throws for the logged failure once the step is over, which is why the
        // witness can already have noted "late".
        Assert.Contains("boom", Assert.Throws<HarnessException>(() => _engine.Step()).Message);
        Assert.Contains("late", witness.Calls);
    }

    [Fact]
    public void ASceneChangeTakesItsObjectsTimersAndTasksButNotWhatIsKept()
    {
        List<string> ran = [];
        _engine.Runtime.Scenes.Register("next", () => [new SceneObject("arrival")]);
        var kept = new SceneObject("kept").Spawn().Add<Witness>();
        // Keeping the object also keeps its routine; the one on "gone" is dropped with its owner.
        kept.Owner.KeepAcrossScenes();
        kept.After(0.2f, () => ran.Add("kept routine"));
        new SceneObject("gone").Spawn().Add<Witness>().After(0.2f, () => ran.Add("routine"));
        // A timer and a plain wait have no owning object, yet both end with the scene.
        // AcrossScenes exempts a single wait.
        Time.After(0.2f, () => ran.Add("timer"));
        Note(Wait.Seconds(0.2f), "task").Forget();
        Note(Wait.Seconds(0.3f).AcrossScenes(), "lasting task").Forget();

        SceneLoader.LoadInBackground("next", loaded => ran.Add($"loaded {loaded}"));
        // Half a second outlasts the delays of 0.2 and 0.3, so whatever is missing from the list
        // was cancelled and not merely late.
        _engine.Run(0.5f);

        Assert.Equal(["loaded True", "kept routine", "lasting task"], ran);
        Assert.Equal(["kept", "arrival"], _engine.Runtime.World.Roots.Select(root => root.Name));

        async Task Note(Wait wait, string what)
        {
            await wait;
            ran.Add(what);
        }
    }

    [Fact]
    public void ASceneLoadedAtOnceTakesOverWhenTheStepEnds()
    {
        _engine.Runtime.Scenes.Register("next", () => [new SceneObject("arrival", new Witness())]);
        var leaving = new SceneObject("leaving").Spawn().Add<Witness>();

        SceneLoader.Load("next");
        Assert.True(leaving.IsAlive(), "The scene left before the step ended.");
        _engine.Step();

        // The leaving scene gets its full step, and then "off destroyed" as it goes.
        Assert.Equal("created on first frame late off destroyed", string.Join(' ', leaving.Calls));
        Assert.Equal("next", _engine.Runtime.Scenes.CurrentName);
        // The arriving object is created and activated in that same step but has had no frame yet.
        Assert.Equal(["created", "on"], Assert.Single(_engine.Runtime.World.Roots).Require<Witness>().Calls);
    }

    [Fact]
    public void ARoutineDoesNotSurviveItsObjectBeingSwitchedOffAndOn()
    {
        var witness = new SceneObject("owner").Spawn().Add<Witness>();
        witness.After(0.1f, witness.Note);
        // Off and on again without a step between, so the routine must be ended by the switch
        // itself and not by a later check of whether the object is active.
        witness.SetActive(false);
        witness.SetActive(true);
        _engine.Run(0.3f);

        Assert.DoesNotContain("noted", witness.Calls);
    }

    /// <summary>Takes a part the way templates hand parts over: into an init-only property, or into a private field.</summary>
    private sealed class Handed : Component
    {
        private Transform _hidden = null!;

        public required Transform Shown { get; init; }

        public Transform Hidden => _hidden;

        public static Handed Over(Transform part) => new() { Shown = part, _hidden = part };
    }

    private sealed class Holdings : Component
    {
        public Queue<Transform> Waiting = [];
        public HashSet<string> Seen = [];
        public Dictionary<string, Transform> ByName = [];
    }

    /// <summary>
    /// Notes each callback in the order it comes. Targets and Calls also give the copy tests a list
    /// of references and a list of working state to look at.
    /// </summary>
    private sealed class Witness : Component
    {
        public readonly List<string> Calls = [];

        public List<SceneObject> Targets = [];

        public void Note() => Calls.Add("noted");

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnActivated() => Calls.Add("on");

        protected override void OnFirstFrame() => Calls.Add("first");

        protected override void OnFrame() => Calls.Add("frame");

        protected override void OnLateFrame() => Calls.Add("late");

        protected override void OnDeactivated() => Calls.Add("off");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}
