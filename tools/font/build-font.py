#!/usr/bin/python3
"""Builds the game's display face from strokes.txt with FontForge.

Run: /usr/bin/python3 tools/font/build-font.py   (needs Debian's python3-fontforge)
Writes content/fonts/JestreelDisplay.ttf. Each centre-line stroke is given a round pen 150 units
wide, overlaps are merged, and every glyph gets a small tilt and hop of its own, so a line of
text bounces the way hand lettering does.
"""
import math
import os
import sys

import fontforge


HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.join(HERE, "..", "..", "content", "fonts", "JestreelDisplay.ttf")
PEN = 150
BEARING = PEN // 2 + 35
SMALL = 0.78            # lower case: the capitals at this size
TILTS = [-4.0, 2.5, -1.5, 3.5, -2.5, 1.5, 0.5]
HOPS = [0, 26, -12, 18, -20, 10, -6]


def parse(line):
    char, width, rest = line[0], None, line[2:]
    width_text, _, paths = rest.partition(" ")
    width = int(width_text)
    strokes = [s.split() for s in paths.split("|") if s.strip()]
    return char, width, strokes


def contour_of(tokens, scale, dx, dy):
    contour = fontforge.contour()
    i, closed, here = 0, False, (0.0, 0.0)

    def point(k):
        return (float(tokens[k]) * scale + dx, float(tokens[k + 1]) * scale + dy)

    while i < len(tokens):
        op = tokens[i]
        if op == "M":
            here = point(i + 1); contour.moveTo(*here); i += 3
        elif op == "L":
            here = point(i + 1); contour.lineTo(*here); i += 3
        elif op == "Q":
            # A quadratic as the cubic that traces it, so that lines and curves share one contour.
            (cx, cy), end = point(i + 1), point(i + 3)
            c1 = (here[0] + 2 / 3 * (cx - here[0]), here[1] + 2 / 3 * (cy - here[1]))
            c2 = (end[0] + 2 / 3 * (cx - end[0]), end[1] + 2 / 3 * (cy - end[1]))
            contour.cubicTo(c1, c2, end); here = end; i += 5
        elif op == "Z":
            closed = True; i += 1
        else:
            raise ValueError(f"unknown path command {op!r}")
    contour.closed = closed
    return contour


def draw(font, code, width, strokes, scale, bounce):
    glyph = font.createChar(code)
    layer = fontforge.layer()
    for tokens in strokes:
        layer += contour_of(tokens, scale, BEARING, 0)
    glyph.foreground = layer
    glyph.stroke("circular", PEN * (0.9 if scale < 1 else 1.0), cap="round", join="round")
    glyph.removeOverlap()
    tilt, hop = TILTS[bounce % len(TILTS)], HOPS[(bounce * 3) % len(HOPS)]
    centre_x = BEARING + width * scale / 2
    glyph.transform(psMat_translate(-centre_x, -350 * scale))
    glyph.transform(psMat_rotate(math.radians(tilt)))
    glyph.transform(psMat_translate(centre_x, 350 * scale + hop))
    glyph.width = int(width * scale + 2 * BEARING)
    glyph.addExtrema()
    glyph.round()


def psMat_translate(x, y):
    import psMat
    return psMat.translate(x, y)


def psMat_rotate(angle):
    import psMat
    return psMat.rotate(angle)


def main():
    font = fontforge.font()
    font.fontname = "JestreelDisplay"
    font.familyname = "Jestreel Display"
    font.fullname = "Jestreel Display"
    font.em = 1000
    font.ascent = 850
    font.descent = 250
    font.copyright = "Drawn for Jestreel."
    glyphs = {}
    with open(os.path.join(HERE, "strokes.txt"), encoding="utf-8") as source:
        for line in source:
            if not line.strip() or line.startswith("//"):
                continue
            char, width, strokes = parse(line.rstrip("\n"))
            glyphs[char] = (width, strokes)
    for char, (width, strokes) in glyphs.items():
        draw(font, ord(char), width, strokes, 1.0, ord(char))
        if "A" <= char <= "Z":
            draw(font, ord(char.lower()), width, strokes, SMALL, ord(char) + 3)
    space = font.createChar(32)
    space.width = 300
    missing = [chr(c) for c in range(33, 127) if chr(c) not in glyphs and not chr(c).islower()]
    if missing:
        sys.exit(f"strokes.txt lacks: {''.join(missing)}")
    os.makedirs(os.path.dirname(OUT), exist_ok=True)
    font.generate(os.path.abspath(OUT))
    print(f"wrote {os.path.abspath(OUT)}")


if __name__ == "__main__":
    main()
