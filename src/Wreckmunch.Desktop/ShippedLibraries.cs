using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace Wreckmunch.Desktop;

/// <summary>
/// A macOS bundle keeps the libraries' native parts in Contents/Frameworks, away from the program and the runtime in
/// Contents/MacOS, where they are looked for first.
/// </summary>
internal static class ShippedLibraries
{
    public static void FindInBundle()
    {
        var frameworks = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Frameworks"));
        if (!OperatingSystem.IsMacOS() || !Directory.Exists(frameworks))
            return;

        AssemblyLoadContext.Default.ResolvingUnmanagedDll += (Assembly _, string name) =>
        {
            foreach (var file in new[] { name, $"{name}.dylib", $"lib{name}.dylib" })
            {
                var path = Path.Combine(frameworks, file);
                if (File.Exists(path))
                    return NativeLibrary.Load(path);
            }
            return IntPtr.Zero;
        };
    }
}
