/*
 * Feeds FilePages.Unwritten text in the form of Linux's smaps, one header and its counters per
 * mapping, and checks which address ranges come back.
 */
using Wreckmunch.Desktop;

namespace Wreckmunch.Tests;

public sealed class FilePagesTests
{
    /// <summary>
    /// Only a file's private, unwritten mappings with pages resident and none of their own are handed back: not the
    /// loader's relocations made read-only (pages of their own), a swapped-out copy, writable data, shared or anonymous
    /// memory, a deleted file or the system's own pages.
    /// </summary>
    [Fact]
    public void OnlyMappingsThatHoldNothingButTheFilesOwnPagesAreHandedBack()
    {
        // The library's four mappings differ in one respect each: the first qualifies, the second
        // has 8000 kB of its own, the third has 4 kB swapped out and the fourth is writable. The
        // game's second mapping has nothing resident. The last entry follows an unreadable line,
        // to show that reading goes on after it.
        string[] smaps =
        [
            .. Mapping("7f4b00100000-7f4b02e00000 r-xp 00100000 08:01 1234   /usr/lib/libLLVM-15.so.1", 900, 0, 0),
            .. Mapping("7f4b02e00000-7f4b03600000 r--p 02e00000 08:01 1234   /usr/lib/libLLVM-15.so.1", 8000, 8000, 0),
            .. Mapping("7f4b03600000-7f4b03700000 r--p 03600000 08:01 1234   /usr/lib/libLLVM-15.so.1", 40, 0, 4),
            .. Mapping("7f4b03700000-7f4b03800000 rw-p 03700000 08:01 1234   /usr/lib/libLLVM-15.so.1", 100, 0, 0),
            .. Mapping("7f4c00000000-7f4c00500000 r--p 00000000 08:01 5678   /opt/My Games/game", 17000, 0, 0),
            .. Mapping("7f4c00500000-7f4c00600000 r--p 00500000 08:01 5678   /opt/My Games/game", 0, 0, 0),
            .. Mapping("7f4d00000000-7f4d00400000 r--s 00000000 00:01 42     /SYSV00000000 (deleted)", 3500, 0, 0),
            .. Mapping("7f4d00400000-7f4d00500000 r--p 00000000 08:01 77     /tmp/old.so (deleted)", 30, 0, 0),
            .. Mapping("7f4e00000000-7f4e00400000 r--p 00000000 00:00 0 ", 400, 0, 0),
            .. Mapping("7ffd00000000-7ffd00002000 r-xp 00000000 00:00 0                          [vdso]", 8, 0, 0),
            "garbage line",
            .. Mapping("7f4f00000000-7f4f00001000 r-xp 00000000 08:01 99     /usr/lib/libc.so.6", 4, 0, 0),
        ];

        // Read-only data counts as well as code, as the game's r--p range shows. Lengths come from
        // the header's addresses: 0x7f4c00500000 - 0x7f4c00000000 = 0x500000.
        Assert.Equal(
            [(0x7f4b00100000UL, 0x2d00000UL), (0x7f4c00000000UL, 0x500000UL), (0x7f4f00000000UL, 0x1000UL)],
            FilePages.Unwritten(smaps).ToArray()
        );
    }

    /// <summary>
    /// Pages of its own are part of the resident ones, so ownKb must not exceed residentKb: 8000
    /// and 8000 give 0 clean and 8000 dirty. Size and VmFlags are the same for all mappings, so
    /// only the header tells their range and whether they are writable.
    /// </summary>
    private static string[] Mapping(string header, int residentKb, int ownKb, int swappedKb) =>
        [
            header,
            $"Size:               1024 kB",
            $"Rss:                {residentKb} kB",
            $"Pss:                {residentKb} kB",
            $"Private_Clean:      {residentKb - ownKb} kB",
            $"Private_Dirty:      {ownKb} kB",
            $"Anonymous:          {ownKb} kB",
            "AnonHugePages:         0 kB",
            $"Swap:               {swappedKb} kB",
            "SwapPss:              0 kB",
            "VmFlags: rd ex mr mw me",
        ];
}
