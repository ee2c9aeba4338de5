/*
 * Feeds CompilerPages.CodeOf lines in the form of Linux's /proc maps and checks the start and
 * length of the ranges it picks.
 */
using Wreckmunch.Desktop;

namespace Wreckmunch.Tests;

public sealed class CompilerPagesTests
{
    /// <summary>Only the compiler's code is handed back: its data, written when it was loaded, and other libraries' code stay.</summary>
    [Fact]
    public void OnlyTheCompilersCodeIsHandedBack()
    {
        string[] maps =
        [
            "7f4b00000000-7f4b00100000 r--p 00000000 08:01 1234   /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f4b00100000-7f4b02e00000 r-xp 00100000 08:01 1234   /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f4b02e00000-7f4b03600000 r--p 02e00000 08:01 1234   /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f4b03600000-7f4b03700000 rw-p 03600000 08:01 1234   /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f4c00000000-7f4c00500000 r-xp 00010000 08:01 5678   /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
            "7f4d00000000-7f4d00400000 rwxp 00000000 00:00 0 ",
            "7f4e00000000-7f4e00001000 r-xp 00000000 08:01 999    /opt/My Games/libLLVM stand/x.so",
            "garbage line",
        ];

        // Lengths are end minus start: 0x7f4b02e00000 - 0x7f4b00100000 = 0x2d00000. The second
        // range shows that a path with spaces is read whole and that libLLVM in a folder's name
        // counts. Executable memory without a path is left out, and a line that cannot be read is
        // skipped.
        Assert.Equal(
            [(0x7f4b00100000UL, 0x2d00000UL), (0x7f4e00000000UL, 0x1000UL)],
            CompilerPages.CodeOf(maps).ToArray()
        );
    }
}
