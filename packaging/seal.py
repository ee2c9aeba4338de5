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
HASH_SIZE = 32
# A signature's blobs: the code directory, the requirements and the empty wrapper of a certificate's signature.
EMPTY_WRAPPER = struct.pack(">II", macho.SIGNATURE_WRAPPER, 8)
BLOB_COUNT = 3
SUPER_BLOB_HEADER = 12 + 8 * BLOB_COUNT


def sign(path, identifier, special=None):
    """Signs one program or library ad hoc, its special slots holding the given hashes by slot, and returns the hash
    of its code directory."""
    data = bytearray(path.read_bytes())
    if macho.kind_of(data) != "mach-o":
        raise SystemExit(
            f"{path} sits where only code may, but is not a program or library for one processor; it cannot be signed."
        )
    file, offset = make_room(path, data)
    special = {**(special or {}), macho.REQUIREMENTS_SLOT: hashlib.sha256(macho.EMPTY_REQUIREMENTS).digest()}
    name = identifier.encode() + b"\0"
    code_slots = round_up(offset, 1 << macho.PAGE_SHIFT) >> macho.PAGE_SHIFT
    directory_size = macho.DIRECTORY_HEADER_SIZE + len(name) + HASH_SIZE * (max(special) + code_slots)
    size = round_up(SUPER_BLOB_HEADER + directory_size + len(macho.EMPTY_REQUIREMENTS) + len(EMPTY_WRAPPER), 16)

    # The commands are hashed with the first page, so they say where the signature goes before any hash is taken.
    struct.pack_into("<II", data, file.signature_command + 8, offset, size)
    linkedit = file.linkedit
    linkedit_size = offset + size - linkedit.file_offset
    alignment = SEGMENT_ALIGNMENT.get(file.cpu, 0x1000)
    struct.pack_into("<Q", data, linkedit.command + 32, max(linkedit.memory, round_up(linkedit_size, alignment)))
    struct.pack_into("<Q", data, linkedit.command + 48, linkedit_size)

    directory = code_directory(data, file, offset, name, special)
    assert len(directory) == directory_size
    blobs = [
        (macho.CODE_DIRECTORY_SLOT, directory),
        (macho.REQUIREMENTS_SLOT, macho.EMPTY_REQUIREMENTS),
        (macho.SIGNATURE_SLOT, EMPTY_WRAPPER),
    ]
    index, at = b"", SUPER_BLOB_HEADER
    for slot, blob in blobs:
        index += struct.pack(">II", slot, at)
        at += len(blob)
    signature = struct.pack(">III", macho.SUPER_BLOB, at, BLOB_COUNT) + index + b"".join(blob for _, blob in blobs)
    data.extend(signature.ljust(size, b"\0"))
    path.write_bytes(data)
    return macho.cdhash(directory)


def make_room(path, data):
    """Cuts off any old signature, or adds the command that points to one, and pads the file to where the new one
    starts; returns the file as it then reads and that offset."""
    file = macho.MachO(data)
    linkedit = file.linkedit
    if max(file.segments.values(), key=lambda segment: segment.address) is not linkedit:
        raise SystemExit(f"{path} does not end with its __LINKEDIT segment; it cannot be signed.")
    place = file.signature_place(data)
    if place is None:
        # The new command goes in the room between the commands and the first section.
        at = macho.HEADER_SIZE + file.commands_size
        if at + 16 > file.first_section or any(data[at : at + 16]) or linkedit.file_end != len(data):
            raise SystemExit(f"{path} has no room for a signature.")
        data[at : at + 16] = struct.pack("<IIII", macho.CODE_SIGNATURE, 16, 0, 0)
        struct.pack_into("<II", data, 16, file.command_count + 1, file.commands_size + 16)
        file, end = macho.MachO(data), len(data)
    else:
        end, signature_end = place[0], place[0] + place[1]
        if signature_end < linkedit.file_end or len(data) > signature_end or end < linkedit.file_offset:
            raise SystemExit(f"{path} has data after its signature; it cannot be signed.")
    offset = round_up(end, SIGNATURE_ALIGNMENT)
    del data[end:]
    data.extend(bytes(offset - end))
    return file, offset


def code_directory(data, file, code_limit, name, special):
    """The code directory of the file's first code_limit bytes: SHA-256 hashes of every 4 KiB page, and of the
    special slots' contents, counted back from the first page's hash."""
    special_slots = max(special)
    page = 1 << macho.PAGE_SHIFT
    code_slots = round_up(code_limit, page) // page
    text = file.segments["__TEXT"]
    header = struct.pack(
        ">IIIIIIIIIBBBBIIIIQQQQ",
        macho.CODE_DIRECTORY,
        macho.DIRECTORY_HEADER_SIZE + len(name) + HASH_SIZE * (special_slots + code_slots),
        macho.DIRECTORY_VERSION,
        macho.ADHOC,
        macho.DIRECTORY_HEADER_SIZE + len(name) + HASH_SIZE * special_slots,
        macho.DIRECTORY_HEADER_SIZE,
        special_slots,
        code_slots,
        code_limit,
        HASH_SIZE,
        macho.SHA256,
        0,  # platform: none
        macho.PAGE_SHIFT,
        0,  # spare
        0,  # scattered pages: none
        0,  # team: none
        0,  # spare
        0,  # the 64-bit code limit, unused below 4 GiB
        text.file_offset,
        text.file_size,
        macho.MAIN_BINARY if file.file_type == macho.EXECUTABLE else 0,
    )
    specials = b"".join(special.get(slot, bytes(HASH_SIZE)) for slot in range(special_slots, 0, -1))
    pages = b"".join(hashlib.sha256(data[start : start + page]).digest() for start in range(0, code_limit, page))
    return header + name + specials + pages


def round_up(value, step):
    return -(-value // step) * step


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
