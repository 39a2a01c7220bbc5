#!/usr/bin/env python3
"""Cuts VarenSans.otf from Noto Sans CJK Bold. Needs fonttools.

    cut.py NotoSansCJK-Bold.ttc [TEXT_FILE...]

The characters of the given UTF-8 files are added to the common sets.
"""
import sys
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

SIMPLIFIED_CHINESE_FACE = 2
RANGES = [
    (0x0020, 0x007E), (0x00A0, 0x017F),  # Latin
    (0x2010, 0x203B), (0x20A9, 0x20AC), (0x2190, 0x2199),  # punctuation, currencies, arrows
    (0x25A0, 0x25CF), (0x2605, 0x2606), (0x2660, 0x266F), (0x2713, 0x2713),  # shapes, stars, suits, tick
    (0x3000, 0x30FF), (0xFF01, 0xFF9F),  # CJK punctuation, kana, full and half widths
]
CHARSETS = [
    ("gb2312", 0xA1A1, 0xF7FE),
    ("big5", 0xA140, 0xC67E),  # frequently used characters
    ("euc_jp", 0xA1A1, 0xCFD3),  # first-level kanji
    ("euc_kr", 0xB0A1, 0xC8FE),  # Hangul syllables
]


def characters(extra_files):
    text = "".join(chr(code) for first, last in RANGES for code in range(first, last + 1))
    for charset, first, last in CHARSETS:
        for code in range(first, last + 1):
            decoded = code.to_bytes(2, "big").decode(charset, "replace")
            text += decoded if len(decoded) == 1 else ""
    return text + "".join(Path(file).read_text("utf-8") for file in extra_files)


def cut(source, extra_files):
    font = TTFont(source, fontNumber=SIMPLIFIED_CHINESE_FACE, recalcTimestamp=False)
    options = subset.Options(layout_features=[], hinting=False, name_IDs=[0, 1, 2, 4, 6, 13, 14])
    options.drop_tables += ["GSUB", "GPOS", "BASE", "vhea", "vmtx", "VORG"]
    subsetter = subset.Subsetter(options)
    subsetter.populate(text=characters(extra_files))
    subsetter.subset(font)
    # The rasteriser scales ascent to descent to the size asked for: make that the em.
    font["hhea"].ascent, font["hhea"].descent = 880, -120
    for name_id in (1, 4, 6):
        font["name"].setName("VarenSans", name_id, 3, 1, 0x409)
    font["CFF "].cff.fontNames = ["VarenSans"]
    font.save(Path(__file__).with_name("VarenSans.otf"))


if __name__ == "__main__":
    if len(sys.argv) < 2:
        sys.exit(__doc__)
    cut(sys.argv[1], sys.argv[2:])
