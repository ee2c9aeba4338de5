"""Cuts the Han font down to the characters of the text tables, and checks that every table's characters are drawn.

    cut-font.py TEXT_FOLDER... FONT_FOLDER CUT_FONT

Each TEXT_FOLDER holds a table for each language under its code: the game's own, and those of the texts that the game
draws from its code (the languages' own names), which the playtest tool writes with `code-texts FOLDER`.

FONT_FOLDER holds the fonts that the game ships whole (the two letterings and the Arabic font) and the Han collection,
whose faces that the game uses are each cut to the characters that any table uses. It fails, naming them, when a table uses a character
that neither its lettering, the Arabic font nor the Han face of its language draws.
"""

import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

LETTERINGS = ["Heading.ttf", "Body.ttf"]
ARABIC = "NotoSansArabic-Bold.ttf"
HAN = "NotoSansCJK-Bold.ttc"
# The Han face that each language draws with; the others use the first, as the game does.
HAN_FACES = {"ja-JP": 0, "ko-KR": 1, "zh-CN": 2, "zh-TW": 3}
# Characters that shape a text without being drawn.
UNDRAWN = {"\n", "\t", "\u200c", "\u200d", "\u200e", "\u200f"}


def table_characters(path):
    characters = set()
    for line in path.read_text(encoding="utf-8").splitlines():
        characters.update("".join(line.split("\t")[1:]))
    return characters - UNDRAWN


def drawn(font):
    return set(map(chr, font.getBestCmap()))


def main(*folders):
    *text_folders, font_folder, cut_path = folders
    tables = {}
    for text_folder in text_folders:
        for path in sorted(Path(text_folder).glob("*.tsv")):
            tables.setdefault(path.stem, set()).update(table_characters(path))
    used = set().union(*tables.values())
    fonts = Path(font_folder)

    collection = TTCollection()
    # Only the faces that the game draws with are kept, in their places.
    for index in range(max(HAN_FACES.values()) + 1):
        face = TTFont(fonts / HAN, fontNumber=index, lazy=False)
        options = subset.Options()
        # The names hold the font's copyright and licence, which travel with it.
        options.name_IDs = ["*"]
        options.name_languages = ["*"]
        options.layout_features = ["*"]
        options.notdef_outline = True
        cutter = subset.Subsetter(options)
        cutter.populate(unicodes=[ord(character) for character in used & drawn(face)])
        cutter.subset(face)
        collection.fonts.append(face)
    collection.save(cut_path, shareTables=True)

    both_letterings = set.intersection(*(drawn(TTFont(fonts / name)) for name in LETTERINGS))
    arabic = drawn(TTFont(fonts / ARABIC))
    cut = TTCollection(cut_path)
    faces = [drawn(face) for face in cut.fonts]
    missing = {}
    for language, characters in tables.items():
        lacking = characters - both_letterings - arabic - faces[HAN_FACES.get(language, 0)]
        if lacking:
            missing[language] = lacking
    for language, lacking in missing.items():
        shown = " ".join(f"{character} (U+{ord(character):04X})" for character in sorted(lacking))
        print(f"{language}.tsv uses characters that no shipped font draws: {shown}", file=sys.stderr)
    return 1 if missing else 0


if __name__ == "__main__":
    sys.exit(main(*sys.argv[1:]))
