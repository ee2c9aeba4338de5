using System.Security.Cryptography;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Wreckmunch.Tests.LongRunningFramework", "Wreckmunch.Game.Tests")]
[assembly: TestCollectionOrderer("Wreckmunch.Tests.LongRunningFirst", "Wreckmunch.Game.Tests")]

namespace Wreckmunch.Tests;

/// <summary>
/// A class of tests that play for minutes each, such as a sweep of every race, or one such test of a class. Each of its
/// cases runs in a collection of its own, so that the cases run side by side rather than one after another, and they
/// start before all other tests, so that they run beside the short ones rather than last and alone.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class LongRunningAttribute : Attribute
{
    /// <summary>The prefix of the collections that hold one long case each.</summary>
    internal const string Collection = "Long-running ";

    /// <summary>About how many seconds one case plays on a quiet machine. The longest start first.</summary>
    public int Seconds { get; init; } = 60;

    /// <summary>The name of a case's own collection, which starts with the seconds, or null for a case that runs as others do.</summary>
    internal static string? CollectionOf(ITestMethod method, ITestCase found) =>
        Of(method.Method).Concat(Of(method.TestClass.Class)).FirstOrDefault() is { } attribute
            ? $"{Collection}{attribute.GetNamedArgument<int>(nameof(Seconds)):0000} s: {found.DisplayName}"
            : null;

    /// <summary>Whether a class or one of its tests is marked.</summary>
    internal static bool IsIn(ITypeInfo type) =>
        Of(type).Any() || type.GetMethods(includePrivateMethods: false).Any(static method => Of(method).Any());

    private static IEnumerable<IAttributeInfo> Of(IMethodInfo method) =>
        method.GetCustomAttributes(typeof(LongRunningAttribute).AssemblyQualifiedName);

    private static IEnumerable<IAttributeInfo> Of(ITypeInfo type) =>
        type.GetCustomAttributes(typeof(LongRunningAttribute).AssemblyQualifiedName);
}

/// <summary>The test framework, but for the cases of a class marked <see cref="LongRunningAttribute"/>.</summary>
public sealed class LongRunningFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Discoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Discoverer(
        IAssemblyInfo assemblyInfo,
        ISourceInformationProvider sourceProvider,
        IMessageSink diagnosticMessageSink
    ) : XunitTestFrameworkDiscoverer(assemblyInfo, sourceProvider, diagnosticMessageSink)
    {
        protected override bool FindTestsForType(
            ITestClass testClass,
            bool includeSourceInformation,
            IMessageBus messageBus,
            ITestFrameworkDiscoveryOptions discoveryOptions
        ) =>
            base.FindTestsForType(
                testClass,
                includeSourceInformation,
                LongRunningAttribute.IsIn(testClass.Class)
                    ? new OneCollectionEach(messageBus, DiagnosticMessageSink, discoveryOptions)
                    : messageBus,
                discoveryOptions
            );
    }

    /// <summary>Passes on the cases that discovery found, each long-running one moved into a collection of its own.</summary>
    private sealed class OneCollectionEach(
        IMessageBus inner,
        IMessageSink diagnosticMessageSink,
        ITestFrameworkDiscoveryOptions options
    ) : IMessageBus
    {
        public bool QueueMessage(IMessageSinkMessage message) =>
            inner.QueueMessage(
                message is ITestCaseDiscoveryMessage { TestCase: var found }
                && found.GetType() == typeof(XunitTestCase)
                && LongRunningAttribute.CollectionOf(found.TestMethod, found) is { } name
                    ? new TestCaseDiscoveryMessage(Alone((XunitTestCase)found, name))
                    : message
            );

        public void Dispose() => inner.Dispose();

        private XunitTestCase Alone(XunitTestCase found, string name)
        {
            var (method, testClass) = (found.TestMethod, found.TestMethod.TestClass);
            var collection = new TestCollection(
                testClass.TestCollection.TestAssembly,
                testClass.TestCollection.CollectionDefinition,
                name,
                new Guid(MD5.HashData(Encoding.UTF8.GetBytes(name)))
            );
            return new AloneCase(
                diagnosticMessageSink,
                options.MethodDisplayOrDefault(),
                options.MethodDisplayOptionsOrDefault(),
                new TestMethod(new TestClass(collection, testClass.Class), method.Method),
                found.TestMethodArguments
            );
        }
    }
}

/// <summary>
/// A case in a collection of its own. One of the framework's own kind that takes no arguments would travel from
/// discovery to the run as its class and method alone, and come back in its class's collection.
/// </summary>
public sealed class AloneCase : XunitTestCase
{
    [Obsolete("For deserialization only.")]
    public AloneCase() { }

    public AloneCase(
        IMessageSink diagnosticMessageSink,
        TestMethodDisplay defaultMethodDisplay,
        TestMethodDisplayOptions defaultMethodDisplayOptions,
        ITestMethod testMethod,
        object[]? testMethodArguments
    )
        : base(
            diagnosticMessageSink,
            defaultMethodDisplay,
            defaultMethodDisplayOptions,
            testMethod,
            testMethodArguments
        ) { }
}

/// <summary>
/// Starts the collections of long-running cases first, the longest of them first, and the others in the order they came.
/// The runner keeps to this order only with its aggressive parallel algorithm (xunit.runner.json).
/// </summary>
public sealed class LongRunningFirst : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderByDescending(
            static collection =>
                collection.DisplayName.StartsWith(LongRunningAttribute.Collection, StringComparison.Ordinal)
                    ? collection.DisplayName
                    : "",
            StringComparer.Ordinal
        );
}
