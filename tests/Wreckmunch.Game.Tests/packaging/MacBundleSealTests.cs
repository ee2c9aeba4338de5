/*
 * Builds a small bundle from hand-written Mach-O files, seals it with the packaging scripts run
 * through Python, and reads the exit code and output of the sealer or the checker. Bundle makes
 * the unsealed folder and SealedBundle adds a seal that must succeed. The table of changes pairs
 * each edit made after sealing with the words that the checker must print. Offsets in that table
 * depend on the layout that MachO writes, so the two must be changed together.
 */
using System.Buffers.Binary;

namespace Wreckmunch.Tests;

/// <summary>
/// The seal that ./package.sh puts on a macOS bundle, and the check that stands in for macOS's own, on a small bundle of
/// the same shape: a program, a library in Contents/Frameworks, resources and an Info.plist.
/// </summary>
public sealed class MacBundleSealTests
{
    private const uint AppleProcessor = 0x0100000C,
        IntelProcessor = 0x01000007;
    private const string Program = "MacOS/WreckMunch3",
        Library = "Frameworks/libsound.dylib",
        Resource = "Resources/assets/text/en-US.tsv";

    /// <summary>Each change after the seal, and the fault that the check names.</summary>
    private static readonly Dictionary<string, (Action<string> Make, string Fault)> Changes = new()
    {
        ["a resource's byte"] = (contents => FlipByte(Path.Combine(contents, Resource), 3), $"{Resource} changed"),
        ["a resource added"] = (
            contents => File.WriteAllText(Path.Combine(contents, "Resources/assets/extra.txt"), "x"),
            "Resources/assets/extra.txt was added after the seal"
        ),
        ["a resource removed"] = (
            contents => File.Delete(Path.Combine(contents, Resource)),
            $"{Resource} is sealed but missing"
        ),
        ["Info.plist"] = (
            contents => File.AppendAllText(Path.Combine(contents, "Info.plist"), "\n"),
            "slot 1 does not hold the hash of Info.plist"
        ),
        ["the program's byte"] = (
            contents => FlipByte(Path.Combine(contents, Program), 0x2000),
            $"{Program} does not match its signature on page 2"
        ),
        ["the library's byte"] = (
            contents => FlipByte(Path.Combine(contents, Library), 0x3000),
            $"{Library} does not match its signature on page 3"
        ),
        ["the library changed and signed anew"] = (
            contents =>
            {
                // Signing again makes the library's own signature agree with its bytes, so its
                // pages pass. Only the bundle's record of the library as first sealed can show
                // this change, hence a different fault from the plain flipped byte.
                var library = Path.Combine(contents, Library);
                FlipByte(library, 0x3000);
                Assert.Equal(0, Python("-c", SignAgain, library).ExitCode);
            },
            $"{Library} is not the code that was sealed"
        ),
        ["a data file beside the program"] = (
            contents => File.WriteAllText(Path.Combine(contents, "MacOS/WreckMunch3.deps.json"), "{}"),
            "MacOS/WreckMunch3.deps.json is not a program or library"
        ),
    };

    /// <summary>
    /// The path 'packaging' is relative, so this must run from the repository root. With -c,
    /// sys.argv[1] is the first argument after the code, here the library's path.
    /// </summary>
    private const string SignAgain =
        "import pathlib, sys; sys.path.insert(0, 'packaging'); import seal; seal.sign(pathlib.Path(sys.argv[1]), 'sound')";

    /// <summary>
    /// The theory receives only the keys, which are plain strings that a runner can show and
    /// serialise; the test looks up the delegate by its key.
    /// </summary>
    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [InlineData(AppleProcessor)]
    [InlineData(IntelProcessor)]
    public void ASealedBundlePassesTheCheck(uint processor)
    {
        var bundle = SealedBundle(processor);
        var check = Python(Script("verify-bundle.py"), bundle);
        Assert.True(check.ExitCode == 0, check.Output);
        // Bundle writes six files and the program is counted apart from the sealed ones, so adding
        // a file to Bundle can change this number.
        Assert.Contains("3 sealed files and the main program checked, 0 faults.", check.Output);
    }

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void AnyChangeAfterTheSealFailsTheCheck(string change)
    {
        // Each case seals a bundle of its own, so one change cannot cause the fault expected of
        // another.
        var bundle = SealedBundle();
        var (make, fault) = Changes[change];
        make(Path.Combine(bundle, "Contents"));
        var check = Python(Script("verify-bundle.py"), bundle);
        Assert.True(check.ExitCode != 0, $"The check passed after {change}.");
        Assert.Contains(fault, check.Output);
    }

    [Fact]
    public void TheSealRefusesAFileThatIsNotCodeWhereOnlyCodeMayBe()
    {
        // Starts from the unsealed bundle because here the sealer itself must fail, while
        // SealedBundle asserts that it succeeds.
        var bundle = Bundle();
        File.WriteAllText(Path.Combine(bundle, "Contents/MacOS/WreckMunch3.dll"), "managed");
        var seal = Python(Script("seal.py"), bundle);
        Assert.NotEqual(0, seal.ExitCode);
        Assert.Contains("WreckMunch3.dll sits where only code may", seal.Output);
    }

    private static string SealedBundle(uint processor = AppleProcessor)
    {
        var bundle = Bundle(processor);
        var seal = Python(Script("seal.py"), bundle);
        Assert.True(seal.ExitCode == 0, seal.Output);
        return bundle;
    }

    private static string Bundle(uint processor = AppleProcessor)
    {
        var bundle = Path.Combine(Directory.CreateTempSubdirectory("mac-bundle-").FullName, "Wreck Munch 3.app");
        var contents = Path.Combine(bundle, "Contents");
        // CreateDirectory also makes the parents, so Resources exists for the icon that is written
        // below.
        foreach (var folder in new[] { "MacOS", "Frameworks", "Resources/assets/text" })
            Directory.CreateDirectory(Path.Combine(contents, folder));
        File.WriteAllBytes(Path.Combine(contents, Program), MachO(processor, executable: true));
        File.WriteAllBytes(Path.Combine(contents, Library), MachO(processor, executable: false));
        File.WriteAllText(Path.Combine(contents, Resource), "key\ttext\n");
        File.WriteAllBytes(Path.Combine(contents, "Resources/icon.icns"), [1, 2, 3]);
        // The real template is used with its two placeholders filled in, so the seal is tried on
        // the property list that the package ships.
        File.WriteAllText(
            Path.Combine(contents, "Info.plist"),
            File.ReadAllText(Path.Combine(Repository.Root, "packaging/Info.plist"))
                .Replace("@VERSION@", "1.0.0")
                .Replace("@SYSTEM@", "15.0")
        );
        File.WriteAllText(Path.Combine(contents, "PkgInfo"), "APPL????");
        return bundle;
    }

    /// <summary>
    /// The least a linker writes: a header, a 16 KiB __TEXT segment of code and a __LINKEDIT segment, without a
    /// signature.
    /// </summary>
    private static byte[] MachO(uint processor, bool executable)
    {
        const int Text = 0x4000,
            Links = 0x200,
            Segment = 72;
        var file = new byte[Text + Links];
        // Filling starts at 0x1000, leaving the first 4 KiB for the header and load commands. The
        // checker's pages are 4 KiB too: offset 0x2000 is reported as page 2 and 0x3000 as page 3.
        for (var i = 0x1000; i < Text; i++)
            file[i] = (byte)(i * 7);
        var header = file.AsSpan();
        // The words are the 64-bit Mach-O magic, processor, subtype, file type (2 for a program, 6
        // for a dynamic library), number of load commands and their total size, 2 * 72 = 144
        // bytes. Flags and the reserved word stay zero, which fills the header's 32 bytes.
        Write(header, 0, 0xFEEDFACF, processor, 0, executable ? 2u : 6u, 2, 2 * Segment);
        // The first command follows the 32-byte header and the second starts at 32 + 72 = 104.
        // __TEXT covers the file from offset 0, header included, and __LINKEDIT holds the last
        // 0x200 bytes.
        WriteSegment(header[32..], "__TEXT", address: 0, size: Text, offset: 0, protection: 5);
        WriteSegment(header[(32 + Segment)..], "__LINKEDIT", address: Text, size: Links, offset: Text, protection: 1);
        return file;

        static void WriteSegment(
            Span<byte> command,
            string name,
            ulong address,
            ulong size,
            ulong offset,
            uint protection
        )
        {
            // 0x19 is the 64-bit segment command, and 72 is its size when no section headers
            // follow. The section count at byte 64 is left zero to agree with that.
            Write(command, 0, 0x19, Segment);
            System.Text.Encoding.ASCII.GetBytes(name).CopyTo(command[8..]);
            BinaryPrimitives.WriteUInt64LittleEndian(command[24..], address);
            // The size in memory is a whole 16 KiB page for both segments, although __LINKEDIT has
            // only 0x200 bytes in the file.
            BinaryPrimitives.WriteUInt64LittleEndian(command[32..], 0x4000);
            BinaryPrimitives.WriteUInt64LittleEndian(command[40..], offset);
            BinaryPrimitives.WriteUInt64LittleEndian(command[48..], size);
            // Maximum and initial protection are equal: 5 is read and execute, 1 is read only.
            Write(command, 56, protection, protection);
        }

        static void Write(Span<byte> at, int offset, params uint[] words)
        {
            for (var i = 0; i < words.Length; i++)
                BinaryPrimitives.WriteUInt32LittleEndian(at[(offset + 4 * i)..], words[i]);
        }
    }

    private static void FlipByte(string path, int offset)
    {
        var bytes = File.ReadAllBytes(path);
        // XOR with a nonzero value changes the byte whatever it was and keeps the file's length.
        // In the text resource, offset 3 is the tab, 0x09, which becomes 0x53.
        bytes[offset] ^= 0x5A;
        File.WriteAllBytes(path, bytes);
    }

    private static string Script(string name) => Path.Combine(Repository.Root, "packaging", name);

    private static (int ExitCode, string Output) Python(params string[] arguments) =>
        Repository.Run("python3", arguments);
}
