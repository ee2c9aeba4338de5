/*
 * Tests what Instantiate copies from a live component and what SetParent does to a pose. The clone
 * tests give an original some state, copy it, then change or raise only the copy and compare the
 * two, so a reference left pointing at the original shows up. Card carries the kinds of state
 * under test: plain fields, references held in a list and as dictionary keys, and a signal.
 */
namespace Wreckmunch.Engine.Tests;

public sealed class CloneTests : EngineTest
{
    private static int heardByStaticListener;

    [Fact]
    public void ALiveCloneRefersToItsOwnPartsAndStillToOutsiders()
    {
        var outsider = SceneObject.Create("outsider");
        var card = SceneObject.Create("card").Add<Card>();
        var inner = card.Owner.Child("inner").Off();
        // One slot points inside the copied tree and one outside, so the copy must redirect the
        // first and leave the second alone.
        card.Slots.AddRange(new Slot(inner), new Slot(outsider));
        card.Prices[inner] = 7;
        card.Count = 3;

        var copy = card.Instantiate();

        var innerCopy = copy.Owner.Children[0];
        Assert.Equal("card(Clone)", copy.Owner.Name);
        Assert.False(innerCopy.Active);
        Assert.Equal([innerCopy, outsider], copy.Slots.Select(slot => slot.Target));
        Assert.Equal(7, copy.Prices[innerCopy]);
        Assert.Same(inner, card.Slots[0].Target);
        // Count is carried over as 3, but Enablings is 1: had the original's 1 been copied too,
        // the copy's own enabling would have made it 2.
        Assert.Equal((3, 1), (copy.Count, copy.Enablings));
    }

    [Fact]
    public void ACloneKeepsBindingsOnItselfAndDropsListeners()
    {
        var card = SceneObject.Create("card").Add<Card>();
        card.Clicked.Bind(card, 5, static (target, amount) => target.Count += amount);
        card.Clicked.AddListener(() => card.Count += 100);
        card.Clicked.AddListener(static () => heardByStaticListener++);
        heardByStaticListener = 0;

        var copy = card.Instantiate();
        copy.Clicked.Raise();
        copy.Clicked.RemoveListeners();
        copy.Clicked.Raise();

        // The copy's 10 is two raises of 5 through the binding, which now targets the copy and
        // outlasts RemoveListeners. The listeners would have shown as 100 or 1.
        Assert.Equal((0, 10, 0), (card.Count, copy.Count, heardByStaticListener));
        // This lambda captures card instead of using its argument, so a clone could not redirect
        // it; Bind refuses it.
        Assert.Throws<ArgumentException>(() => card.Clicked.Bind(card, _ => card.Count++));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-3, 3)]
    public void ReparentingKeepsTheWorldPoseEvenInAMirror(float scaleX, float scaleY)
    {
        var parent = SceneObject.Create("parent").At(5, 1).Turned(40).Scaled(scaleX, scaleY);
        var child = SceneObject.Create("child").At(-2, 7).Turned(-30);

        child.SetParent(parent);

        Assert.True(Vector2.Distance(new(-2, 7), child.XY) < 1e-4f);
        Assert.Equal(330, child.Rotation, 1e-3f);
        // The z part is the sine of half the angle, so -30 degrees gives Sin(-15); taking 330
        // literally would flip the sign.
        Assert.Equal(Maths.Sin(-15), child.QuaternionZ, 1e-4f);
        Assert.Equal(Vector2.Zero, parent.Scaled(0).ToLocal(Vector2.One));
    }

    private sealed record Slot(SceneObject Target);

    private sealed class Card : Component
    {
        public int Count;
        public List<Slot> Slots = [];
        public Dictionary<SceneObject, int> Prices = [];

        public Signal Clicked { get; } = new();

        public int Enablings { get; private set; }

        protected override void OnEnable() => Enablings++;
    }
}
