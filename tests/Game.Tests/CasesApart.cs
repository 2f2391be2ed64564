using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("KeepersDay.Game.Tests.CasesApartFramework", "KeepersDay.Game.Tests")]

namespace KeepersDay.Game.Tests;

/// <summary>
/// A class whose cases share nothing, not even a static of the class itself, so that each may run beside the others
/// as the cases of different classes do. A long class of such cases no longer holds the end of the suite back.
/// </summary>
public interface ICasesApart;

/// <summary>
/// xunit as it is, but with each test method of a class that is <see cref="ICasesApart"/> found in a collection of its
/// own, beside which the class's other methods run.
/// </summary>
public sealed class CasesApartFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Discoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Discoverer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkDiscoverer(assembly, sources, diagnostics)
    {
        protected override bool FindTestsForType(
            ITestClass testClass, bool includeSourceInformation, IMessageBus messageBus, ITestFrameworkDiscoveryOptions discoveryOptions)
        {
            if (testClass.Class is not IReflectionTypeInfo { Type: { } type } || !type.IsAssignableTo(typeof(ICasesApart)))
            {
                return base.FindTestsForType(testClass, includeSourceInformation, messageBus, discoveryOptions);
            }

            foreach (IMethodInfo method in testClass.Class.GetMethods(includePrivateMethods: true))
            {
                ITestCollection together = testClass.TestCollection;
                var apart = new TestCollection(together.TestAssembly, together.CollectionDefinition, $"{together.DisplayName}.{method.Name}");
                if (!FindTestsForMethod(new TestMethod(new TestClass(apart, testClass.Class), method), includeSourceInformation, messageBus, discoveryOptions))
                {
                    return false;
                }
            }

            return true;
        }
    }

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override ITestFrameworkDiscoverer CreateDiscoverer() =>
            new Discoverer(AssemblyInfo, SourceInformationProvider, DiagnosticMessageSink);
    }
}
