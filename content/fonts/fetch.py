#!/usr/bin/env python3
"""Remakes the fonts in this folder from their npm packages. Needs npm and fontTools (Debian: python3-fonttools).

Run it again when a Chinese text uses a character outside the common set: every character in content/lang is kept.
"""
import shutil
import subprocess
import tarfile
import tempfile
from pathlib import Path

from fontTools import subset

HERE = Path(__file__).resolve().parent


def unpack(package, folder):
    packed = subprocess.check_output(["npm", "pack", "--silent", f"@expo-google-fonts/{package}"], cwd=folder, text=True)
    with tarfile.open(folder / packed.strip()) as archive:
        archive.extractall(folder / package)
    return folder / package / "package"


def copy_licence(package, name):
    (HERE / f"{name}-OFL.txt").write_text((package / "LICENSE_FONT").read_text(encoding="utf-8"), encoding="utf-8")


def wanted_characters():
    """Punctuation, symbols and the 3,755 first-level characters of GB 2312, and whatever the game's texts use."""
    rows = [0xA1, 0xA2, 0xA3, *range(0xB0, 0xD8)]
    common = "".join(bytes([row, cell]).decode("gb2312", "ignore") for row in rows for cell in range(0xA1, 0xFF))
    texts = "".join(file.read_text(encoding="utf-8") for file in (HERE.parent / "lang").rglob("*") if file.is_file())
    return common + texts + "·—•✓♥▶◀▼"


def cut_down(source, target):
    options = subset.Options(hinting=False, layout_features=[], name_IDs=["*"])
    font = subset.load_font(str(source), options)
    subsetter = subset.Subsetter(options)
    subsetter.populate(text=wanted_characters())
    subsetter.subset(font)
    subset.save_font(font, str(target), options)


with tempfile.TemporaryDirectory() as temporary:
    russo = unpack("russo-one@0.4.1", Path(temporary))
    shutil.copyfile(russo / "400Regular/RussoOne_400Regular.ttf", HERE / "RussoOne.ttf")
    copy_licence(russo, "RussoOne")

    rubik = unpack("rubik@0.4.2", Path(temporary))
    shutil.copyfile(rubik / "500Medium/Rubik_500Medium.ttf", HERE / "Rubik-Medium.ttf")
    shutil.copyfile(rubik / "700Bold/Rubik_700Bold.ttf", HERE / "Rubik-Bold.ttf")
    copy_licence(rubik, "Rubik")

    noto = unpack("noto-sans-sc@0.4.3", Path(temporary))
    cut_down(noto / "700Bold/NotoSansSC_700Bold.ttf", HERE / "NotoSansSC-Bold.ttf")
    copy_licence(noto, "NotoSansSC")
