"""Checks the code signature of every program and library of a macOS bundle, as macOS checks each before it runs it.

    verify-signatures.py BUNDLE

Each Mach-O file for Apple processors must carry a signature, and every signature that a file carries must have page
hashes that match its pages: thinning a library to one processor, or any other change after signing, would break them,
and macOS refuses to load such code. Intel Macs run code without a signature, which some libraries for them lack. It does
not check a seal over the bundle's other files, which these signatures do not have.
"""

import hashlib
import struct
import sys
from pathlib import Path

MACH_O_64 = 0xFEEDFACF
ARM64 = 0x0100000C
CODE_SIGNATURE = 0x1D
SUPER_BLOB = 0xFADE0CC0
CODE_DIRECTORY = 0xFADE0C02
HASHES = {1: hashlib.sha1, 2: hashlib.sha256}


def check(path):
    data = path.read_bytes()
    if len(data) < 32 or struct.unpack_from("<I", data)[0] != MACH_O_64:
        return None
    command_count = struct.unpack_from("<I", data, 16)[0]
    offset = 32
    for _ in range(command_count):
        command, size = struct.unpack_from("<II", data, offset)
        if command == CODE_SIGNATURE:
            signature_offset, signature_size = struct.unpack_from("<II", data, offset + 8)
            return check_signature(data, data[signature_offset : signature_offset + signature_size])
        offset += size
    return "has no signature" if struct.unpack_from("<I", data, 4)[0] == ARM64 else ""


def check_signature(data, blob):
    magic, _, count = struct.unpack_from(">III", blob)
    if magic != SUPER_BLOB:
        return "has a signature that is not a signature blob"
    for index in range(count):
        _, blob_offset = struct.unpack_from(">II", blob, 12 + 8 * index)
        if struct.unpack_from(">I", blob, blob_offset)[0] != CODE_DIRECTORY:
            continue
        directory = blob[blob_offset:]
        hash_offset, _, _, code_slots, code_limit = struct.unpack_from(">IIIII", directory, 16)
        hash_size, hash_type, _, page_shift = struct.unpack_from(">BBBB", directory, 36)
        if hash_type not in HASHES:
            return f"uses an unknown hash {hash_type}"
        page = 1 << page_shift
        for slot in range(code_slots):
            start = slot * page
            actual = HASHES[hash_type](data[start : min(start + page, code_limit)]).digest()[:hash_size]
            expected = directory[hash_offset + slot * hash_size : hash_offset + (slot + 1) * hash_size]
            if actual != expected:
                return f"does not match its signature on page {slot}"
        return ""
    return "has a signature without a code directory"


def main(bundle):
    checked, faults = 0, []
    for path in sorted(Path(bundle).rglob("*")):
        if not path.is_file() or path.is_symlink():
            continue
        fault = check(path)
        if fault is None:
            continue
        checked += 1
        if fault:
            faults.append(f"{path.relative_to(bundle)} {fault}")
    for fault in faults:
        print(fault, file=sys.stderr)
    print(f"{checked} programs and libraries checked, {len(faults)} with a broken or missing signature.")
    return 1 if faults or checked == 0 else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1]))
