using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zedaz.Journeys;

/// <summary>Puts each journey in a test collection of its own, so that those of one class run in parallel too.</summary>
public sealed class JourneyDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo attribute)
    {
        var owner = method.TestClass;
        var collection = new TestCollection(owner.TestCollection.TestAssembly, null, $"{owner.Class.Name}.{method.Method.Name}");
        yield return new JourneyTestCase(diagnostics, new TestMethod(new TestClass(collection, owner.Class), method.Method));
    }
}
