#!/usr/bin/env python3
"""Draws the game's flat icons: one per ball kind, card kind and reward kind.

Each picture is 128 x 128 RGBA on a transparent background: a filled disc (balls), rounded square
(cards) or shape of its own (rewards) in the kind's colour, with a thin darker rim and a simple
white symbol. Shapes are signed distance functions, so edges are anti-aliased by coverage.
Standard library only; the output is byte-for-byte the same on every run.

    python3 tools/Icons/make_icons.py [resources folder]

The default folder is src/ZanBricks/Resources next to this script's repository. The colours match
ZanUtil's; change both together.
"""

import math
import os
import struct
import sys
import zlib

SIZE = 128
C = SIZE / 2
WHITE = (255, 255, 255, 255)
BADGE = (38, 50, 56, 255)


def hex_colour(text, alpha=255):
    text = text.lstrip("#")
    return (int(text[0:2], 16), int(text[2:4], 16), int(text[4:6], 16), alpha)


def darker(colour, factor=0.72):
    r, g, b, a = colour
    return (int(r * factor), int(g * factor), int(b * factor), a)


def lighter(colour, factor=0.45):
    r, g, b, a = colour
    return (int(r + (255 - r) * factor), int(g + (255 - g) * factor), int(b + (255 - b) * factor), a)


# --- signed distances, in pixels (negative inside) ---------------------------------------------

def circle(cx, cy, r):
    return lambda x, y: math.hypot(x - cx, y - cy) - r


def ring(cx, cy, r, half_width):
    return lambda x, y: abs(math.hypot(x - cx, y - cy) - r) - half_width


def box(cx, cy, hx, hy, radius=0.0):
    def sdf(x, y):
        qx = abs(x - cx) - hx + radius
        qy = abs(y - cy) - hy + radius
        outside = math.hypot(max(qx, 0.0), max(qy, 0.0))
        return outside + min(max(qx, qy), 0.0) - radius
    return sdf


def segment(ax, ay, bx, by, half_width):
    def sdf(x, y):
        px, py = x - ax, y - ay
        dx, dy = bx - ax, by - ay
        h = max(0.0, min(1.0, (px * dx + py * dy) / (dx * dx + dy * dy)))
        return math.hypot(px - dx * h, py - dy * h) - half_width
    return sdf


def polyline(points, half_width):
    parts = [segment(a[0], a[1], b[0], b[1], half_width) for a, b in zip(points, points[1:])]
    return union(*parts)


def polygon(points):
    def sdf(x, y):
        d = float("inf")
        inside = False
        n = len(points)
        for i in range(n):
            ax, ay = points[i]
            bx, by = points[i - 1]
            ex, ey = bx - ax, by - ay
            wx, wy = x - ax, y - ay
            h = max(0.0, min(1.0, (wx * ex + wy * ey) / (ex * ex + ey * ey)))
            d = min(d, math.hypot(wx - ex * h, wy - ey * h))
            if (ay > y) != (by > y) and x < (bx - ax) * (y - ay) / (by - ay) + ax:
                inside = not inside
        return -d if inside else d
    return sdf


def union(*parts):
    return lambda x, y: min(p(x, y) for p in parts)


def grow(part, by):
    return lambda x, y: part(x, y) - by


def outline(part, half_width):
    return lambda x, y: abs(part(x, y)) - half_width


# --- pictures ------------------------------------------------------------------------------------

def render(layers):
    """Paints (shape, colour) layers in order over a transparent square; returns RGBA rows."""
    rows = []
    for py in range(SIZE):
        row = bytearray()
        y = py + 0.5
        for px in range(SIZE):
            x = px + 0.5
            r = g = b = a = 0.0  # premultiplied
            for shape, colour in layers:
                cover = 0.5 - shape(x, y)
                if cover <= 0:
                    continue
                cover = min(cover, 1.0) * colour[3] / 255.0
                r = colour[0] * cover + r * (1 - cover)
                g = colour[1] * cover + g * (1 - cover)
                b = colour[2] * cover + b * (1 - cover)
                a = cover + a * (1 - cover)
            if a > 0:
                row += bytes((round(r / a), round(g / a), round(b / a), round(a * 255)))
            else:
                row += b"\0\0\0\0"
        rows.append(bytes(row))
    return rows


def write_png(path, rows):
    def chunk(kind, data):
        body = kind + data
        return struct.pack(">I", len(data)) + body + struct.pack(">I", zlib.crc32(body) & 0xFFFFFFFF)

    raw = b"".join(b"\0" + row for row in rows)
    png = b"\x89PNG\r\n\x1a\n"
    png += chunk(b"IHDR", struct.pack(">IIBBBBB", SIZE, SIZE, 8, 6, 0, 0, 0))
    png += chunk(b"IDAT", zlib.compress(raw, 9))
    png += chunk(b"IEND", b"")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "wb") as f:
        f.write(png)


def disc(colour):
    return [(circle(C, C, 58), darker(colour)), (circle(C, C, 53), colour)]


def tile(colour):
    return [(box(C, C, 58, 58, 24), darker(colour)), (box(C, C, 53, 53, 20), colour)]


def white(*shapes):
    return [(s, WHITE) for s in shapes]


def minus_badge():
    return [(circle(92, 92, 17), BADGE), (segment(84, 92, 100, 92, 3), WHITE)]


def droplet(cx, cy, scale=1.0):
    s = scale
    return union(circle(cx, cy + 10 * s, 21 * s), polygon([(cx, cy - 34 * s), (cx - 19 * s, cy + 2 * s), (cx + 19 * s, cy + 2 * s)]))


def bolt(dx=0.0, dy=0.0, s=1.0):
    pts = [(72, 20), (40, 70), (61, 70), (52, 108), (88, 54), (67, 54), (80, 20)]
    return polygon([(C + (x - C) * s + dx, C + (y - C) * s + dy) for x, y in pts])


def chevrons_right(dx=0.0):
    return [polyline([(40 + dx, 38), (60 + dx, 64), (40 + dx, 90)], 6), polyline([(64 + dx, 38), (84 + dx, 64), (64 + dx, 90)], 6)]


def gem(cx, cy, s):
    return polygon([(cx - 28 * s, cy - 18 * s), (cx - 12 * s, cy - 36 * s), (cx + 12 * s, cy - 36 * s), (cx + 28 * s, cy - 18 * s), (cx, cy + 38 * s)])


BALL_COLOURS = {
    "Basic": "FFD43B", "Splash": "FF8A3D", "Sniper": "3D8BFF", "Poison": "5CC649", "Demo": "8D6E63",
    "Scatter": "B05CFF", "Cash": "2EC4A0", "Pierce": "FF4D5E", "Sword": "9AA8B8",
}

CARD_COLOURS = {
    "BallSpeed": "3D8BFF", "BallPower": "FF4D5E", "BrickCash": "F2A93B", "StageBonus": "5C6BC0",
    "SplashRadius": "FF8A3D", "QualityControl": "26A69A", "MaxBalls": "E0B400", "CashBrickChance": "8E44FF",
    "CashBrickBonus": "C051E0", "Poison": "5CC649", "OfflineReward": "78909C", "CardCost": "29B6F6",
    "SpeedUpgradeCost": "00897B", "PowerUpgradeCost": "D81B60", "NewBallCost": "8D6E63",
}

REWARD_COLOURS = {"Coin": "FFC945", "Diamond": "9900FF", "Card": "4FC3F7"}


def ball_symbol(kind, colour):
    if kind == "Basic":
        return white(circle(C, C, 15))
    if kind == "Splash":
        return white(ring(C, C, 28, 4.5), circle(C, C, 9))
    if kind == "Sniper":
        return white(ring(C, C, 25, 3.5), segment(C, 26, C, 46, 3.5), segment(C, 82, C, 102, 3.5),
                     segment(26, C, 46, C, 3.5), segment(82, C, 102, C, 3.5), circle(C, C, 4))
    if kind == "Poison":
        return white(droplet(C, C - 2))
    if kind == "Demo":
        return white(box(C, 74, 28, 14, 5), circle(58, 58, 11), segment(58, 58, 94, 44, 4.5))
    if kind == "Scatter":
        dots = [circle(C + 23 * math.cos(a), C - 23 * math.sin(a), 11) for a in (math.pi / 2, math.pi * 7 / 6, math.pi * 11 / 6)]
        return white(*dots)
    if kind == "Cash":
        return white(ring(C, C, 26, 5), segment(C, 48, C, 80, 5))
    if kind == "Pierce":
        return white(segment(38, 90, 78, 50, 5), polygon([(94, 34), (66, 42), (86, 62)]))
    if kind == "Sword":
        return white(polygon([(C, 20), (71, 32), (71, 78), (57, 78), (57, 32)]), box(C, 84, 20, 4.5, 2),
                     box(C, 97, 4.5, 9), circle(C, 109, 5.5))
    raise ValueError(kind)


def card_symbol(kind, colour):
    dark = darker(colour)
    if kind == "BallSpeed":
        return white(*chevrons_right())
    if kind == "BallPower":
        return white(bolt())
    if kind == "BrickCash":
        return white(box(54, 76, 32, 17, 3)) + [(segment(26, 76, 82, 76, 1.6), dark), (segment(54, 60, 54, 76, 1.6), dark)] \
            + white(circle(88, 42, 15)) + [(ring(88, 42, 9, 2), dark)]
    if kind == "StageBonus":
        return white(segment(42, 26, 42, 104, 4), polygon([(45, 28), (94, 44), (45, 62)]))
    if kind == "SplashRadius":
        return white(ring(C, C, 40, 3.5), ring(C, C, 26, 3.5), circle(C, C, 10))
    if kind == "QualityControl":
        pans = []
        for px in (30, 98):
            pans += [segment(px, 40, px - 12, 70, 2), segment(px, 40, px + 12, 70, 2), box(px, 72, 15, 3.5, 2)]
        return white(segment(C, 32, C, 96, 4), segment(30, 40, 98, 40, 4), box(C, 98, 22, 4, 2), circle(C, 32, 6), *pans)
    if kind == "MaxBalls":
        return white(circle(48, 82, 14), circle(80, 82, 14), circle(64, 55, 14), segment(92, 26, 92, 48, 3.5), segment(81, 37, 103, 37, 3.5))
    if kind == "CashBrickChance":
        return white(outline(polygon([(C, 26), (96, 58), (C, 102), (32, 58)]), 4), circle(C, 60, 8))
    if kind == "CashBrickBonus":
        return white(polygon([(56, 30), (82, 58), (56, 98), (30, 58)]), segment(94, 30, 94, 54, 3.5), segment(82, 42, 106, 42, 3.5))
    if kind == "Poison":
        return white(droplet(C, C))
    if kind == "OfflineReward":
        return white(ring(C, C, 36, 5), segment(C, C, C, 38, 4), segment(C, C, 84, 74, 4), circle(C, C, 5))
    if kind == "CardCost":
        return white(box(56, 60, 22, 30, 5)) + [(box(56, 60, 14, 22, 3), colour)] + white(circle(56, 60, 7)) + minus_badge()
    if kind == "SpeedUpgradeCost":
        return white(polyline([(34, 58), (56, 36), (78, 58)], 6), polyline([(34, 82), (56, 60), (78, 82)], 6)) + minus_badge()
    if kind == "PowerUpgradeCost":
        return white(bolt(-10, -4, 0.82)) + minus_badge()
    if kind == "NewBallCost":
        return white(circle(54, 56, 24)) + [(circle(46, 48, 7), lighter(colour, 0.2))] + minus_badge()
    raise ValueError(kind)


def reward_picture(kind, colour):
    dark = darker(colour)
    if kind == "Coin":
        return [(circle(C, C, 58), dark), (circle(C, C, 53), colour), (ring(C, C, 38, 3.5), lighter(colour)),
                (box(C, C, 6, 20, 3), lighter(colour, 0.7))]
    if kind == "Diamond":
        return [(grow(gem(C, C + 2, 1.45), 4), dark), (gem(C, C + 2, 1.45), colour),
                (polygon([(C - 41, C - 24), (C - 17, C - 50), (C + 17, C - 50), (C + 41, C - 24)]), lighter(colour)),
                (segment(C - 40, C - 24, C + 40, C - 24, 1.5), dark), (segment(C - 15, C - 24, C, C + 52, 1.5), dark),
                (segment(C + 15, C - 24, C, C + 52, 1.5), dark)]
    if kind == "Card":
        return [(box(C, C, 42, 56, 12), dark), (box(C, C, 37, 51, 9), colour)] + white(*chevrons_right(-2))
    raise ValueError(kind)


def main():
    here = os.path.dirname(os.path.abspath(__file__))
    resources = sys.argv[1] if len(sys.argv) > 1 else os.path.join(here, "..", "..", "src", "ZanBricks", "Resources")
    art = os.path.join(resources, "UI", "Art")
    for kind, hex_text in BALL_COLOURS.items():
        colour = hex_colour(hex_text)
        write_png(os.path.join(art, "Ball", kind + ".png"), render(disc(colour) + ball_symbol(kind, colour)))
    for kind, hex_text in CARD_COLOURS.items():
        colour = hex_colour(hex_text)
        write_png(os.path.join(art, "Card", kind + ".png"), render(tile(colour) + card_symbol(kind, colour)))
    for kind, hex_text in REWARD_COLOURS.items():
        write_png(os.path.join(art, "Reward", kind + ".png"), render(reward_picture(kind, hex_colour(hex_text))))


if __name__ == "__main__":
    main()
