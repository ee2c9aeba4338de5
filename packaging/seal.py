"""Seals a macOS bundle with an ad-hoc signature, as macOS wants of an app before it opens it.

    seal.py BUNDLE

Every program and library in a folder for code (Contents/MacOS, Contents/Frameworks) is signed on its own, any
signature it had replaced; Contents/_CodeSignature/CodeResources then lists every other file by its hashes and each
piece of nested code by its signature's hash; last the main program is signed, bound in its special slots to
Info.plist and to that list. A file in a folder for code that is not a program or library cannot be signed in a way
that survives a zip, so it stops the seal. Run it once the bundle is whole: any change after it breaks the seal.
"""

import hashlib
import plistlib
import struct
import sys
from pathlib import Path

import macho

# A 64-bit Apple processor maps 16 KiB pages, an Intel one 4 KiB.
SEGMENT_ALIGNMENT = {macho.ARM64: 0x4000}
SIGNATURE_ALIGNMENT = 16


def sign(path, identifier, special=None):
    """Signs one program or library ad hoc, its special slots holding the given hashes by slot, and returns the hash
    of its code directory."""
    data = bytearray(path.read_bytes())
    kind = macho.kind_of(data)
    if kind != "mach-o":
        raise SystemExit(
            f"{path} sits where only code may, but is not a program or library for one processor; it cannot be signed."
        )
    file = macho.MachO(data)
    linkedit = file.linkedit
    if max(file.segments.values(), key=lambda segment: segment.address) is not linkedit:
        raise SystemExit(f"{path} does not end with its __LINKEDIT segment; it cannot be signed.")

    place = file.signature_place(data)
    if place is None:
        # A new command goes in the room between the commands and the first section.
        at = macho.HEADER_SIZE + file.commands_size
        if at + 16 > file.first_section or any(data[at : at + 16]) or linkedit.file_end != len(data):
            raise SystemExit(f"{path} has no room for a signature.")
        data[at : at + 16] = struct.pack("<IIII", macho.CODE_SIGNATURE, 16, 0, 0)
        struct.pack_into("<II", data, 16, file.command_count + 1, file.commands_size + 16)
        file = macho.MachO(data)
        end = len(data)
    else:
        end, signature_end = place[0], place[0] + place[1]
        if signature_end < linkedit.file_end or len(data) > signature_end or end < linkedit.file_offset:
            raise SystemExit(f"{path} has data after its signature; it cannot be signed.")
    offset = -(-end // SIGNATURE_ALIGNMENT) * SIGNATURE_ALIGNMENT
    del data[end:]
    data.extend(bytes(offset - end))

    special = dict(special or {})
    special[macho.REQUIREMENTS_SLOT] = hashlib.sha256(macho.EMPTY_REQUIREMENTS).digest()
    special_slots = max(special)
    page = 1 << macho.PAGE_SHIFT
    code_slots = -(-offset // page)
    name = identifier.encode() + b"\0"
    directory_size = macho.DIRECTORY_HEADER_SIZE + len(name) + 32 * (special_slots + code_slots)
    blob_count = 3
    size = 12 + 8 * blob_count + directory_size + len(macho.EMPTY_REQUIREMENTS) + 8
    size = -(-size // SIGNATURE_ALIGNMENT) * SIGNATURE_ALIGNMENT

    # The commands are hashed with the first page, so they say where the signature goes before any hash is taken.
    struct.pack_into("<II", data, file.signature_command + 8, offset, size)
    alignment = SEGMENT_ALIGNMENT.get(file.cpu, 0x1000)
    linkedit_size = offset + size - linkedit.file_offset
    linkedit_memory = max(linkedit.memory, -(-linkedit_size // alignment) * alignment)
    struct.pack_into("<Q", data, linkedit.command + 32, linkedit_memory)
    struct.pack_into("<Q", data, linkedit.command + 48, linkedit_size)

    text = file.segments["__TEXT"]
    executable_flags = macho.MAIN_BINARY if file.file_type == macho.EXECUTABLE else 0
    hash_offset = macho.DIRECTORY_HEADER_SIZE + len(name) + 32 * special_slots
    header = struct.pack(
        ">IIIIIIIIIBBBBIIIIQQQQ",
        macho.CODE_DIRECTORY,
        directory_size,
        macho.DIRECTORY_VERSION,
        macho.ADHOC,
        hash_offset,
        macho.DIRECTORY_HEADER_SIZE,
        special_slots,
        code_slots,
        offset,
        32,
        macho.SHA256,
        0,
        macho.PAGE_SHIFT,
        0,  # spare
        0,  # scattered pages: none
        0,  # team: none
        0,  # spare
        0,  # the 64-bit code limit, unused below 4 GiB
        text.file_offset,
        text.file_size,
        executable_flags,
    )
    specials = b"".join(special.get(slot, bytes(32)) for slot in range(special_slots, 0, -1))
    pages = b"".join(hashlib.sha256(data[start : start + page]).digest() for start in range(0, offset, page))
    directory = header + name + specials + pages
    assert len(directory) == directory_size

    wrapper = struct.pack(">II", macho.SIGNATURE_WRAPPER, 8)
    first = 12 + 8 * blob_count
    index = struct.pack(
        ">IIIIII",
        macho.CODE_DIRECTORY_SLOT,
        first,
        macho.REQUIREMENTS_SLOT,
        first + len(directory),
        macho.SIGNATURE_SLOT,
        first + len(directory) + len(macho.EMPTY_REQUIREMENTS),
    )
    signature = struct.pack(">III", macho.SUPER_BLOB, first + len(directory) + 12 + 8, blob_count) + index
    signature += directory + macho.EMPTY_REQUIREMENTS + wrapper
    data.extend(signature.ljust(size, b"\0"))
    path.write_bytes(data)
    return macho.cdhash(directory)


def seal(bundle):
    contents = Path(bundle) / "Contents"
    info_file = contents / "Info.plist"
    info = plistlib.loads(info_file.read_bytes())
    main = Path("MacOS") / info["CFBundleExecutable"]
    if not (contents / main).is_file():
        raise SystemExit(f"{bundle} has no {main}, which its Info.plist names.")
    outside = [path.name for path in Path(bundle).iterdir() if path.name != "Contents"]
    if outside:
        raise SystemExit(f"{bundle} holds {', '.join(outside)} beside Contents, where nothing can be sealed.")

    files, files2 = {}, {}
    for path in sorted(contents.rglob("*")):
        relative = path.relative_to(contents).as_posix()
        if path.is_dir() or relative == main.as_posix() or relative.startswith("_CodeSignature/"):
            continue
        if path.is_symlink():
            raise SystemExit(f"{relative} is a link; the bundle holds only plain files.")
        rule = macho.rule_for(relative, macho.RULES2)
        if rule.get("omit"):
            continue
        if rule.get("nested"):
            code_hash = sign(path, path.name.split(".")[0])
            files2[relative] = {"cdhash": code_hash, "requirement": macho.requirement_for(code_hash)}
            continue
        content = path.read_bytes()
        files2[relative] = {"hash2": hashlib.sha256(content).digest()}
        if rule.get("optional"):
            files2[relative]["optional"] = True
        old_rule = macho.rule_for(relative, macho.RULES)
        if old_rule is not None and not old_rule.get("omit"):
            old_hash = hashlib.sha1(content).digest()
            files[relative] = {"hash": old_hash, "optional": True} if old_rule.get("optional") else old_hash

    seal_file = contents / "_CodeSignature" / "CodeResources"
    seal_file.parent.mkdir(exist_ok=True)
    seal_file.write_bytes(
        plistlib.dumps({"files": files, "files2": files2, "rules": macho.RULES, "rules2": macho.RULES2})
    )
    sign(
        contents / main,
        info["CFBundleIdentifier"],
        {
            macho.INFO_PLIST_SLOT: hashlib.sha256(info_file.read_bytes()).digest(),
            macho.RESOURCE_SEAL_SLOT: hashlib.sha256(seal_file.read_bytes()).digest(),
        },
    )
    print(f"{len(files2)} files sealed in {bundle}, {sum('cdhash' in entry for entry in files2.values())} of them code.")


if __name__ == "__main__":
    seal(sys.argv[1])
