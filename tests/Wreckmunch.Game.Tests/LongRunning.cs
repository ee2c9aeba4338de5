using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Wreckmunch.Tests.LongRunningFirst", "Wreckmunch.Game.Tests")]

namespace Wreckmunch.Tests;

/// <summary>
/// A class of tests that plays for minutes, such as a sweep of every race. Its tests start before all others, so that
/// they run beside the short ones rather than last and alone.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LongRunningAttribute : Attribute;

/// <summary>Starts the classes marked <see cref="LongRunningAttribute"/> first, and the others in the order they came.</summary>
public sealed class LongRunningFirst : ITestCollectionOrderer
{
    private const string ClassCollection = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(static collection => IsLongRunning(collection) ? 0 : 1);

    private static bool IsLongRunning(ITestCollection collection) =>
        collection.DisplayName.StartsWith(ClassCollection, StringComparison.Ordinal)
        && typeof(LongRunningFirst).Assembly.GetType(collection.DisplayName[ClassCollection.Length..]) is { } type
        && type.IsDefined(typeof(LongRunningAttribute), inherit: false);
}
