#!/usr/bin/env python3
"""Writes the tables by which the game and the server decide what a name or a text may hold.

    python3 tools/text-tables/make.py [Avalonia.Fonts.Inter.dll]

Run it again whenever the typeface changes. The letters come from the cmap of the typeface that the game draws with,
in each weight that it uses; the canonical decompositions, combining classes, compositions and the full case folding
come from the Unicode data of this Python. They are kept to what the typeface's letters need, so that the game and the
server normalise alike on any machine, with or without a Unicode library of their own.
"""
import os
import re
import struct
import sys
import unicodedata

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
SHARED = os.path.join(ROOT, "src", "Emberstride.Shared")
WEIGHTS = ["Medium", "Bold"]  # as the game loads them
LAST = 0x10FFFF


def package_file():
    props = open(os.path.join(ROOT, "Directory.Packages.props"), encoding="utf-8").read()
    version = re.search(r"<InterVersion>(.*?)</InterVersion>", props).group(1)
    packages = os.environ.get("NUGET_PACKAGES") or os.path.join(os.path.expanduser("~"), ".nuget", "packages")
    return os.path.join(packages, "avalonia.fonts.inter", version, "lib", "net10.0", "Avalonia.Fonts.Inter.dll")


def read_7bit(data, at):
    value = shift = 0
    while True:
        byte = data[at]
        at += 1
        value |= (byte & 0x7F) << shift
        shift += 7
        if byte < 0x80:
            return value, at


def files_at(data, at):
    """The package's resource pack if it starts at this offset: index length, version, count, then path, offset, size."""
    try:
        index_length, _, count = struct.unpack_from("<iii", data, at)
        if not (0 < count < 1000 and 0 < index_length < 1 << 20):
            return None
        entry, index = at + 12, {}
        for _ in range(count):
            length, entry = read_7bit(data, entry)
            path = data[entry:entry + length].decode("utf-8")
            entry += length
            index[path] = struct.unpack_from("<ii", data, entry)
            entry += 8
        if entry != at + 4 + index_length:
            return None
        start = at + 4 + index_length
        return {path: data[start + offset:start + offset + size] for path, (offset, size) in index.items()}
    except (struct.error, UnicodeDecodeError, IndexError):
        return None


def fonts(dll):
    data = open(dll, "rb").read()
    first = data.find(b"/Assets/Inter-")
    for at in range(max(0, first - 1024), first):
        pack = files_at(data, at)
        if pack:
            return [pack[f"/Assets/Inter-{weight}.ttf"] for weight in WEIGHTS]
    sys.exit(f"No font pack found in {dll}")


def cmap(font):
    """The code points of the font's Unicode cmap (format 12, or else format 4)."""
    tables = {font[12 + 16 * i:16 + 16 * i]: struct.unpack_from(">I", font, 20 + 16 * i)[0]
              for i in range(struct.unpack_from(">H", font, 4)[0])}
    base = tables[b"cmap"]
    subtables = [struct.unpack_from(">HHI", font, base + 4 + 8 * i) for i in range(struct.unpack_from(">H", font, base + 2)[0])]
    letters = set()
    for platform, encoding, offset in subtables:
        at = base + offset
        form = struct.unpack_from(">H", font, at)[0]
        if (platform, encoding) in [(3, 10), (0, 4), (0, 6)] and form == 12:
            for group in range(struct.unpack_from(">I", font, at + 12)[0]):
                first, last, glyph = struct.unpack_from(">III", font, at + 16 + 12 * group)
                letters.update(c for c in range(first, last + 1) if glyph + c - first)
        elif (platform, encoding) in [(3, 1), (0, 3)] and form == 4:
            segments = struct.unpack_from(">H", font, at + 6)[0] // 2
            ends = struct.unpack_from(f">{segments}H", font, at + 14)
            starts = struct.unpack_from(f">{segments}H", font, at + 16 + 2 * segments)
            deltas = struct.unpack_from(f">{segments}h", font, at + 16 + 4 * segments)
            ranges_at = at + 16 + 6 * segments
            ranges = struct.unpack_from(f">{segments}H", font, ranges_at)
            for i in range(segments):
                for c in range(starts[i], ends[i] + 1):
                    if c == 0xFFFF:
                        continue
                    if ranges[i] == 0:
                        glyph = (c + deltas[i]) & 0xFFFF
                    else:
                        glyph = struct.unpack_from(">H", font, ranges_at + 2 * i + ranges[i] + 2 * (c - starts[i]))[0]
                        glyph = (glyph + deltas[i]) & 0xFFFF if glyph else 0
                    if glyph:
                        letters.add(c)
    return letters


def nfd(text):
    return unicodedata.normalize("NFD", text)


def closure(letters):
    """The letters, and all that their decompositions and foldings reach."""
    reach, grown = set(letters), True
    while grown:
        more = {ord(c) for x in reach for c in nfd(chr(x)) + nfd(chr(x).casefold())}
        grown = not more <= reach
        reach |= more
    return reach


def ranges(points):
    points, out = sorted(points), []
    for p in points:
        if out and out[-1][1] == p - 1:
            out[-1][1] = p
        else:
            out.append([p, p])
    return out


def rows(values, per_line):
    items = [f"0x{v:04X}" if v > 9 else str(v) for v in values]
    return "\n".join("        " + ", ".join(items[i:i + per_line]) + "," for i in range(0, len(items), per_line))


def write(name, summary, body):
    text = f"""// <auto-generated>
// Made by tools/text-tables/make.py from the game's typeface and Unicode {unicodedata.unidata_version}. Do not edit: run it again.
// </auto-generated>
namespace Emberstride.Shared;

{summary}
{body}
"""
    with open(os.path.join(SHARED, name), "w", encoding="utf-8", newline="\n") as out:
        out.write(text)


def main():
    dll = sys.argv[1] if len(sys.argv) > 1 else package_file()
    faces = [cmap(font) for font in fonts(dll)]
    letters = set.intersection(*faces)
    reach = closure(letters)
    hangul = [c for c in reach if 0x1100 <= c <= 0x11FF or 0xAC00 <= c <= 0xD7A3]
    if hangul:
        sys.exit("The typeface has Hangul, whose composition these tables do not carry.")

    # Every code point whose canonical decomposition lies in reach, the letters' own among them.
    decompositions, compositions, decomposed = [], [], 0
    for c in range(LAST + 1):
        if 0xD800 <= c <= 0xDFFF:
            continue
        parts = nfd(chr(c))
        if parts == chr(c) or not {ord(p) for p in parts} <= reach:
            continue
        decompositions += [c, len(parts), *map(ord, parts)]
        decomposed += 1
        mapping = unicodedata.decomposition(chr(c))
        if mapping and not mapping.startswith("<"):
            pair = [int(p, 16) for p in mapping.split()]
            if len(pair) == 2 and unicodedata.normalize("NFC", chr(pair[0]) + chr(pair[1])) == chr(c):
                compositions += [pair[0], pair[1], c]
    classes = [v for c in sorted(reach) if unicodedata.combining(chr(c)) for v in (c, unicodedata.combining(chr(c)))]
    foldings, folded_letters = [], 0
    for c in range(LAST + 1):
        if 0xD800 <= c <= 0xDFFF:
            continue
        folded = chr(c).casefold()
        if folded != chr(c):
            foldings += [c, len(folded), *map(ord, folded)]
            folded_letters += 1

    write("Letters.Table.cs",
          f"// The code points of the typeface, {len(letters)} of them, as ranges from first to last.",
          "public static partial class Letters\n{\n    private static ReadOnlySpan<int> Ranges =>\n    [\n"
          + rows([v for r in ranges(letters) for v in r], 12) + "\n    ];\n}")
    write("Canonical.Table.cs",
          "// Unicode's canonical decompositions (whole, as a count and the parts), combining classes and compositions.",
          "public static partial class Canonical\n{\n"
          + "    private static ReadOnlySpan<int> Decompositions =>\n    [\n" + rows(decompositions, 12) + "\n    ];\n\n"
          + "    private static ReadOnlySpan<int> Classes =>\n    [\n" + rows(classes, 12) + "\n    ];\n\n"
          + "    private static ReadOnlySpan<int> Compositions =>\n    [\n" + rows(compositions, 12) + "\n    ];\n}")
    write("CaseFolding.Table.cs",
          "// Unicode's full case folding, as a count and the letters folded to.",
          "public static partial class CaseFolding\n{\n    private static ReadOnlySpan<int> Foldings =>\n    [\n"
          + rows(foldings, 12) + "\n    ];\n}")
    print(f"letters: {len(letters)}\nreach: {len(reach)}\ncompositions: {len(compositions) // 3}\n"
          f"decompositions: {decomposed}\nfoldings: {folded_letters}")


main()
