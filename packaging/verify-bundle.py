"""Checks a sealed macOS bundle as macOS checks an app before it opens it, strictly and into every piece of nested code.

    verify-bundle.py BUNDLE

It stands in for a deep, strict verification of the bundle's signature, and for a lint of its property lists, where the
system's own tools are missing. It fails when:
- Info.plist or _CodeSignature/CodeResources is not a well-formed property list, or Info.plist names no program that
  the bundle holds;
- anything sits beside Contents, where nothing is sealed;
- a signature is missing, is not last in its file, or a page of code does not match its hash: the main program's, and
  that of every program and library in a folder for code (Contents/MacOS, Contents/Frameworks), where every file must
  be one;
- a special slot of the main program does not hold the hash of Info.plist, of its requirements, or of CodeResources;
- the seal and the files differ: a file missing, added or changed, or nested code whose signature's hash is not the one
  sealed.
"""

import hashlib
import plistlib
import struct
import sys
from pathlib import Path

import macho


def check_code(path, special=None):
    """The faults of one program or library's signature, against the special slots' hashes given by slot; and the
    hash of its code directory."""
    data = path.read_bytes()
    if macho.kind_of(data) != "mach-o":
        return ["is not a program or library for one processor, but sits where only code may"], None
    try:
        file = macho.MachO(data)
        place = file.signature_place(data)
        if place is None:
            return ["has no signature"], None
        offset, size = place
        signature = macho.blobs(data[offset : offset + size])
        if macho.CODE_DIRECTORY_SLOT not in signature:
            return ["has a signature without a code directory"], None
        directory = macho.CodeDirectory(signature[macho.CODE_DIRECTORY_SLOT])
        requirements = signature.get(macho.REQUIREMENTS_SLOT)
    except ValueError as error:
        return [str(error)], None
    except (struct.error, IndexError):
        return ["has a damaged signature"], None
    faults = []
    if offset + size != len(data) or file.linkedit.file_end != len(data):
        faults.append("has data after its signature or outside its __LINKEDIT segment")
    if file.linkedit.memory < file.linkedit.file_size:
        faults.append("has a __LINKEDIT segment that maps less than it holds")
    page = 1 << directory.page_shift
    if directory.code_limit != offset or directory.code_slots != -(-offset // page):
        faults.append("has a signature that does not hash the whole file before it")
    for slot in range(directory.code_slots):
        start = slot * page
        if directory.hash_of(data[start : min(start + page, directory.code_limit)]) != directory.page_hash(slot):
            faults.append(f"does not match its signature on page {slot}")
            break
    slots = {macho.REQUIREMENTS_SLOT: requirements, **(special or {})}
    for slot, content in slots.items():
        expected = None if content is None else directory.hash_of(content)
        if directory.special(slot) != expected:
            faults.append(f"has a signature whose slot {slot} does not hold the hash of {SLOT_NAMES[slot]}")
    return faults, directory.cdhash


SLOT_NAMES = {
    macho.INFO_PLIST_SLOT: "Info.plist",
    macho.REQUIREMENTS_SLOT: "its requirements",
    macho.RESOURCE_SEAL_SLOT: "the resource seal",
}


def property_list(path, faults):
    try:
        return plistlib.loads(path.read_bytes())
    except (OSError, plistlib.InvalidFileException, ValueError) as error:
        faults.append(f"{path.name} is not a well-formed property list: {error}")
        return None


def verify(bundle):
    """The faults of a bundle, and how many files its seal covers."""
    bundle = Path(bundle)
    contents = bundle / "Contents"
    if not contents.is_dir():
        return [f"{bundle} is not a bundle: it has no Contents folder"], 0
    faults = [f"{path.name} sits beside Contents, unsealed" for path in bundle.iterdir() if path.name != "Contents"]
    info_file, seal_file = contents / "Info.plist", contents / "_CodeSignature" / "CodeResources"
    info = property_list(info_file, faults)
    seal = property_list(seal_file, faults)
    if info is None or seal is None:
        return faults, 0
    main = f"MacOS/{info.get('CFBundleExecutable')}"
    if not (contents / main).is_file():
        return faults + [f"Info.plist names {main}, which the bundle lacks"], 0

    main_faults, _ = check_code(
        contents / main,
        {macho.INFO_PLIST_SLOT: info_file.read_bytes(), macho.RESOURCE_SEAL_SLOT: seal_file.read_bytes()},
    )
    faults += [f"{main} {fault}" for fault in main_faults]

    sealed, rules = seal.get("files2", {}), seal.get("rules2", {})
    present = set()
    for path in sorted(contents.rglob("*")):
        relative = path.relative_to(contents).as_posix()
        if path.is_dir() or relative == main or relative.startswith("_CodeSignature/"):
            continue
        rule = macho.rule_for(relative, rules)
        if rule is None or rule.get("omit"):
            continue
        present.add(relative)
        entry = sealed.get(relative)
        if rule.get("nested"):
            code_faults, code_hash = check_code(path)
            faults += [f"{relative} {fault}" for fault in code_faults]
        if entry is None:
            faults.append(f"{relative} was added after the seal")
        elif rule.get("nested"):
            if code_hash is not None and (
                entry.get("cdhash") != code_hash or entry.get("requirement") != macho.requirement_for(code_hash)
            ):
                faults.append(f"{relative} is not the code that was sealed")
        elif entry.get("hash2") != hashlib.sha256(path.read_bytes()).digest():
            faults.append(f"{relative} changed after the seal")
    for relative, entry in sealed.items():
        if relative not in present and not entry.get("optional"):
            faults.append(f"{relative} is sealed but missing")
    for relative, entry in seal.get("files", {}).items():
        old_hash = entry.get("hash") if isinstance(entry, dict) else entry
        path = contents / relative
        if path.is_file() and hashlib.sha1(path.read_bytes()).digest() != old_hash:
            faults.append(f"{relative} changed after the seal, by its older hash")
    return faults, len(sealed)


def main(bundle):
    faults, count = verify(bundle)
    for fault in faults:
        print(fault, file=sys.stderr)
    print(f"{count} sealed files and the main program checked, {len(faults)} faults.")
    return 1 if faults or count == 0 else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1]))
