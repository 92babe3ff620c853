/*
 * Checks that constructing a Runtime does not wait for the scan for templates. SlowAssembly holds
 * its GetTypes back until the test sets MayScan, so the test can look at the state before the
 * scan, release it, and then ask Templates for a result that only the scan can supply.
 */
using System.Reflection;

namespace Volleyball.Engine.Tests.Objects;

public sealed class TemplateCatalogueTests
{
    // The game's scan takes a tenth of a second, which must not hold the thread that goes on to open the window.
    [Fact]
    public void TemplatesAreLookedForInTheBackgroundAndWaitedForAtTheirFirstUse()
    {
        var assembly = new SlowAssembly();
        using (new Runtime(new Host { Resources = ResourceStore.Locate(), Assemblies = [assembly] }))
        {
            var constructed = Environment.CurrentManagedThreadId;
            Assert.False(assembly.Scanned.IsSet);
            assembly.MayScan.Set();

            Assert.True(Templates.Exists(SlowAssembly.Template));
            Assert.NotEqual(constructed, assembly.ScannedOn);
        }
    }

    private sealed class SlowAssembly : Assembly
    {
        public const string Template = "Slow";

        public ManualResetEventSlim MayScan { get; } = new();

        public ManualResetEventSlim Scanned { get; } = new();

        public int ScannedOn { get; private set; }

        public override Type[] GetTypes()
        {
            // The wait has a limit so that a scan on the constructing thread ends in a failed
            // assertion, with Scanned already set, rather than in a deadlock.
            MayScan.Wait(TimeSpan.FromSeconds(2));
            ScannedOn = Environment.CurrentManagedThreadId;
            Scanned.Set();
            return [typeof(Builders)];
        }

        private static class Builders
        {
            [Template(Template)]
            public static Node Build() => new(Template);
        }
    }
}
