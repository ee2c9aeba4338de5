"""The parts of a 64-bit Mach-O file, of its code signature and of a bundle's resource seal that sealing a macOS bundle
and checking that seal both read.

A signature sits at the end of the file's last segment, __LINKEDIT, where an LC_CODE_SIGNATURE command points. It is a
blob of blobs (all numbers big-endian): a code directory, which hashes every 4 KiB page of the file before the signature
and, in its special slots, the things the code is bound to (the bundle's Info.plist, the requirements blob, the resource
seal); the requirements; and an empty wrapper where a developer's certificate signature would go. A signature without a
certificate is an ad-hoc one: the code is known by the hash of its code directory alone.
"""

import hashlib
import re
import struct

MACH_O_64 = 0xFEEDFACF
FAT_MAGICS = (0xCAFEBABE, 0xBEBAFECA, 0xCAFEBABF, 0xBFBAFECA)
ARM64 = 0x0100000C
EXECUTABLE = 2
SEGMENT_64 = 0x19
CODE_SIGNATURE = 0x1D
HEADER_SIZE = 32

SUPER_BLOB = 0xFADE0CC0
CODE_DIRECTORY = 0xFADE0C02
REQUIREMENTS = 0xFADE0C01
SIGNATURE_WRAPPER = 0xFADE0B01
CODE_DIRECTORY_SLOT = 0
REQUIREMENTS_SLOT = 2
SIGNATURE_SLOT = 0x10000

# The special slots, counted back from the first page's hash.
INFO_PLIST_SLOT = 1
RESOURCE_SEAL_SLOT = 3

ADHOC = 0x2
MAIN_BINARY = 0x1
SHA256 = 2
HASHES = {1: hashlib.sha1, 2: hashlib.sha256}
PAGE_SHIFT = 12
# The code directory's version that carries the executable segment's place.
DIRECTORY_VERSION = 0x20400
DIRECTORY_HEADER_SIZE = 88
CDHASH_SIZE = 20

# An ad-hoc signature's requirements: an empty set.
EMPTY_REQUIREMENTS = struct.pack(">III", REQUIREMENTS, 12, 0)


class MachO:
    """The header, segments and signature command of a 64-bit Mach-O file for one processor."""

    def __init__(self, data):
        magic, self.cpu, _, self.file_type, self.command_count, self.commands_size = struct.unpack_from("<IIIIII", data)
        if magic != MACH_O_64:
            raise ValueError("is not a 64-bit Mach-O file for one processor")
        self.segments = {}
        self.signature_command = None
        self.first_section = len(data)
        offset = HEADER_SIZE
        for _ in range(self.command_count):
            command, size = struct.unpack_from("<II", data, offset)
            if command == SEGMENT_64:
                name = data[offset + 8 : offset + 24].rstrip(b"\0").decode()
                address, memory, file_offset, file_size = struct.unpack_from("<QQQQ", data, offset + 24)
                self.segments[name] = Segment(offset, address, memory, file_offset, file_size)
                for section in range(struct.unpack_from("<I", data, offset + 64)[0]):
                    section_offset = struct.unpack_from("<I", data, offset + 72 + 80 * section + 48)[0]
                    if section_offset:
                        self.first_section = min(self.first_section, section_offset)
            elif command == CODE_SIGNATURE:
                self.signature_command = offset
            offset += size
        if "__LINKEDIT" not in self.segments or "__TEXT" not in self.segments:
            raise ValueError("has no __TEXT or __LINKEDIT segment")

    @property
    def linkedit(self):
        return self.segments["__LINKEDIT"]

    def signature_place(self, data):
        """Where the signature is (offset, size), or None."""
        if self.signature_command is None:
            return None
        return struct.unpack_from("<II", data, self.signature_command + 8)


class Segment:
    def __init__(self, command, address, memory, file_offset, file_size):
        self.command, self.address, self.memory, self.file_offset, self.file_size = (
            command,
            address,
            memory,
            file_offset,
            file_size,
        )

    @property
    def file_end(self):
        return self.file_offset + self.file_size


def kind_of(data):
    """"mach-o" for a 64-bit Mach-O file for one processor, "fat" for one for several, else None."""
    if len(data) >= HEADER_SIZE and struct.unpack_from("<I", data)[0] == MACH_O_64:
        return "mach-o"
    if len(data) >= 8 and struct.unpack_from(">I", data)[0] in FAT_MAGICS:
        return "fat"
    return None


def blobs(signature):
    """The blobs of a signature by slot type; raises ValueError when it is not a signature."""
    magic, length, count = struct.unpack_from(">III", signature)
    if magic != SUPER_BLOB or length > len(signature):
        raise ValueError("has a signature that is not a signature blob")
    found = {}
    for index in range(count):
        slot, offset = struct.unpack_from(">II", signature, 12 + 8 * index)
        blob_length = struct.unpack_from(">I", signature, offset + 4)[0]
        found[slot] = signature[offset : offset + blob_length]
    return found


class CodeDirectory:
    """A code directory read back: its fields, its special slots and its page hashes."""

    def __init__(self, blob):
        if struct.unpack_from(">I", blob)[0] != CODE_DIRECTORY:
            raise ValueError("has a signature without a code directory")
        self.blob = bytes(blob)
        (_, _, self.version, self.flags, self.hash_offset, identifier_offset, self.special_slots, self.code_slots) = (
            struct.unpack_from(">IIIIIIII", blob)
        )
        self.code_limit = struct.unpack_from(">I", blob, 32)[0]
        self.hash_size, self.hash_type, _, self.page_shift = struct.unpack_from(">BBBB", blob, 36)
        self.identifier = blob[identifier_offset : blob.index(b"\0", identifier_offset)].decode()
        if self.hash_type not in HASHES:
            raise ValueError(f"uses an unknown hash {self.hash_type}")

    def hash_of(self, data):
        return HASHES[self.hash_type](data).digest()[: self.hash_size]

    def page_hash(self, page):
        start = self.hash_offset + page * self.hash_size
        return self.blob[start : start + self.hash_size]

    def special(self, slot):
        """The hash in a special slot, or None when the slot is beyond those the directory has or empty."""
        if slot > self.special_slots:
            return None
        start = self.hash_offset - slot * self.hash_size
        value = self.blob[start : start + self.hash_size]
        return None if value == bytes(self.hash_size) else value

    @property
    def cdhash(self):
        return cdhash(self.blob)


def cdhash(directory):
    """The name that a nested piece of ad-hoc signed code goes by in the seal: its code directory's hash, cut short."""
    return hashlib.sha256(directory).digest()[:CDHASH_SIZE]


def requirement_for(code_hash):
    """An ad-hoc signed piece of code's designated requirement: to be the code with this hash."""
    return f'cdhash H"{code_hash.hex()}"'


# The rules of a resource seal, as a bundle's seal writes them (paths are relative to Contents): everything is sealed;
# what sits at the top or in a folder for code (MacOS, Frameworks...) must be code, sealed by its own signature's hash;
# Info.plist is bound by the main program's signature instead, and PkgInfo left out. The first set is for older systems,
# which sealed the resources alone.
RULES = {
    "^version.plist$": True,
    "^Resources/": True,
    "^Resources/.*\\.lproj/": {"optional": True, "weight": 1000.0},
    "^Resources/.*\\.lproj/locversion.plist$": {"omit": True, "weight": 1100.0},
    "^Resources/Base\\.lproj/": {"weight": 1010.0},
}
RULES2 = {
    "^.*": True,
    "^[^/]+$": {"nested": True, "weight": 10.0},
    "^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/": {
        "nested": True,
        "weight": 10.0,
    },
    ".*\\.dSYM($|/)": {"weight": 11.0},
    "^(.*/)?\\.DS_Store$": {"omit": True, "weight": 2000.0},
    "^Info\\.plist$": {"omit": True, "weight": 20.0},
    "^PkgInfo$": {"omit": True, "weight": 20.0},
    "^embedded\\.provisionprofile$": {"weight": 20.0},
    "^version\\.plist$": {"weight": 20.0},
    "^Resources/": {"weight": 20.0},
    "^Resources/.*\\.lproj/": {"optional": True, "weight": 1000.0},
    "^Resources/.*\\.lproj/locversion.plist$": {"omit": True, "weight": 1100.0},
    "^Resources/Base\\.lproj/": {"weight": 1010.0},
}


def rule_for(path, rules):
    """The rule of a seal's rules that holds for a path: the heaviest that matches (a bare true weighs 1), or None."""
    best, best_weight = None, 0.0
    for pattern, rule in rules.items():
        if not re.search(pattern, path):
            continue
        rule = {} if rule is True else rule
        weight = rule.get("weight", 1.0)
        if weight > best_weight:
            best, best_weight = rule, weight
    return best
