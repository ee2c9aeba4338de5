/*
 * Tests searches against one tree of numbered markers, which the constructor builds for each test.
 * Under "first" stand the inactive "hidden" (1) and "shell/deep" (2); "second" holds 4 itself and
 * 3 on its child "hidden". The numbers identify what was found, and the order of a result shows
 * how the tree was walked.
 */
namespace Wreckmunch.Engine.Tests;

/// <summary>Finding objects: the scene-wide searches see only what is active, depth first, and names are case-sensitive.</summary>
public sealed class SearchTests : EngineTest
{
    private readonly SceneObject first;

    public SearchTests()
    {
        first = SceneObject.Create("first");
        var second = SceneObject.Create("second");
        first.Child("hidden").With(new Marker { Order = 1 }).Off().Tag = "Ruby";
        first.Child("shell").Child("deep").With(new Marker { Order = 2 }).Tag = "Ruby";
        second.Child("hidden").With(new Marker { Order = 3 });
        second.With(new Marker { Order = 4 });
    }

    [Fact]
    public void SceneSearchesSkipWhatIsInactiveAndGoDepthFirst()
    {
        // "first/hidden" comes earlier in the tree but is inactive, so the second one is found.
        Assert.Equal("second/hidden", Scenes.Find("hidden").OrNull()?.Path);
        Assert.Null(Scenes.Find("Hidden"));
        Assert.Equal("deep", Scenes.FindWithTag("Ruby").OrNull()?.Name);
        Assert.Equal(2, Scenes.Find<Marker>().OrNull()?.Order);
        // An object comes before its children, so 4 precedes 3 although it was added later.
        Assert.Equal([2, 4, 3], Scenes.FindAll<Marker>().Select(marker => marker.Order));
        Assert.Equal([1, 2, 4, 3], Scenes.FindAll<Marker>(includeInactive: true).Select(marker => marker.Order));
    }

    [Fact]
    public void ASearchInChildrenMayIncludeTheInactiveAndAnObjectHoldsSeveralOfAType()
    {
        first.Add(new Marker { Order = 5 });
        first.Add(new Marker { Order = 6 });

        // GetAll looks at the object alone and keeps the order of adding; the InChildren searches
        // start with the object itself.
        Assert.Equal([5, 6], first.GetAll<Marker>().Select(marker => marker.Order));
        Assert.Equal(2, first.FindChild("shell")!.GetInChildren<Marker>().OrNull()?.Order);
        Assert.Equal([5, 6, 2], first.GetAllInChildren<Marker>().Select(marker => marker.Order));
        Assert.Equal(
            [5, 6, 1, 2],
            first.GetAllInChildren<Marker>(includeInactive: true).Select(marker => marker.Order)
        );
        Assert.Same(first.FindChild("shell/deep"), Scenes.FindWithTag("Ruby"));
    }

    private sealed class Marker : Component
    {
        public int Order;
    }
}
