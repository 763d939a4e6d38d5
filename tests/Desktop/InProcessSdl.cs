using System.Runtime.InteropServices;

namespace Hearthmarch.Tests.Desktop;

/// <summary>
/// SDL keeps one state for the whole process, so the tests that start any of its parts in this process take turns in
/// this collection. They share one virtual screen, which the process is pointed at once, on first use, and never again.
/// </summary>
[CollectionDefinition(Name)]
public sealed partial class InProcessSdl : ICollectionFixture<InProcessSdl.Screen>
{
    public const string Name = "SDL in this process";

    public sealed partial class Screen : IDisposable
    {
        private readonly Lazy<VirtualScreen> _screen = new(Open);

        /// <summary>The display that SDL opens its windows on, started by the first test that asks.</summary>
        internal VirtualScreen Display => _screen.Value;

        public void Dispose()
        {
            if (_screen.IsValueCreated)
            {
                _screen.Value.Dispose();
            }
        }

        private static VirtualScreen Open()
        {
            // The window's library reads the display from the process's own environment, which .NET keeps apart.
            // The collection is made once a process, so this is the only time it changes.
            var screen = new VirtualScreen();
            Assert.Equal(0, SetEnvironment("DISPLAY", screen.Name, overwrite: 1));
            return screen;
        }

        [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int SetEnvironment(string name, string value, int overwrite);
    }
}
