#!/usr/bin/env python3
"""Draws the game's flat icons: one per ball kind, card kind and reward kind, and one per game of
the studio's catalogue (UI/Art/ICON/<game>.png, an app tile with a white symbol).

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


def intersect(*parts):
    return lambda x, y: max(p(x, y) for p in parts)


def subtract(part, hole):
    return lambda x, y: max(part(x, y), -hole(x, y))


def ellipse_ring(cx, cy, rx, ry, half_width):
    # Close enough to a true distance for a thin ring: the circle's distance in squashed space.
    return lambda x, y: abs(math.hypot((x - cx) / rx, (y - cy) / ry) - 1.0) * min(rx, ry) - half_width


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


# --- the studio's games ----------------------------------------------------------------------------

GAME_COLOURS = {
    "ZanBricks": "FFB938", "StarFarm": "43B85C", "MoonlightFishing": "3D6BDB", "RocketCourier": "FF5D73",
    "TinyKingdom": "8E63E8", "PuzzleGarden": "E868A8", "SnowballRun": "3FB6E0", "CloudBakery": "F0A030",
    "DiceDungeon": "8D6E63", "HarborTycoon": "1F9E90", "WordLeaves": "5FA848", "HeartMatch": "F0455A",
    "CrownMerge": "D4A500", "SunnyPets": "FF8A3D", "BellTower": "B04CD0", "PeakClimber": "5C6BC0",
    "NoteRunner": "2196D3", "KeyEscape": "E0962A", "ShieldLine": "607D8B", "IdlePlanet": "9C4DE8",
    "FlagRally": "E53935", "GemMiner": "3949AB", "CottageBuilder": "EF7450", "ForestTycoon": "2E9E6A",
    "TeaCorner": "C8915A", "LanternNight": "E8503A", "BubbleLab": "26A0DA", "PaperPlanes": "7E92A0",
    "PocketOrchard": "D84343",
}


def star(cx, cy, outer, inner, turn=0.0):
    points = []
    for i in range(10):
        a = turn - math.pi / 2 + i * math.pi / 5
        r = outer if i % 2 == 0 else inner
        points.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return polygon(points)


def game_symbol(kind, colour):
    dark = darker(colour, 0.8)
    if kind == "ZanBricks":
        bricks = [box(x, 44, 12, 8, 3) for x in (36, 64, 92)] + [box(x, 64, 12, 8, 3) for x in (50, 78)]
        return white(*bricks, circle(C, 94, 11))
    if kind == "StarFarm":
        return white(star(C, 68, 38, 16), star(94, 32, 11, 4.5))
    if kind == "MoonlightFishing":
        return white(subtract(circle(56, 64, 34), circle(74, 52, 28)), polyline([(90, 56), (90, 92), (82, 100), (74, 92)], 3.5))
    if kind == "RocketCourier":
        body = union(box(C, 66, 14, 26, 6), polygon([(C - 14, 44), (C, 20), (C + 14, 44)]))
        fins = union(polygon([(C - 14, 74), (C - 30, 96), (C - 14, 90)]), polygon([(C + 14, 74), (C + 30, 96), (C + 14, 90)]))
        return white(body, fins) + [(circle(C, 58, 6), colour)] + white(polygon([(C - 8, 94), (C, 110), (C + 8, 94)]))
    if kind == "TinyKingdom":
        walls = union(box(C, 76, 34, 24, 2), *[box(x, 46, 7, 8) for x in (37, 55, 73, 91)])
        return white(walls) + [(box(C, 90, 9, 13, 8), colour)]
    if kind == "PuzzleGarden":
        petals = [circle(C + 22 * math.cos(a), C + 22 * math.sin(a), 15) for a in [i * 2 * math.pi / 5 - math.pi / 2 for i in range(5)]]
        return white(*petals) + [(circle(C, C, 11), lighter(colour, 0.5))]
    if kind == "SnowballRun":
        arms = []
        for i in range(3):
            a = i * math.pi / 3
            dx, dy = 38 * math.cos(a), 38 * math.sin(a)
            arms.append(segment(C - dx, C - dy, C + dx, C + dy, 4))
        for i in range(6):
            a = i * math.pi / 3
            bx, by = C + 24 * math.cos(a), C + 24 * math.sin(a)
            for side in (-0.6, 0.6):
                arms.append(segment(bx, by, bx + 11 * math.cos(a + side), by + 11 * math.sin(a + side), 3))
        return white(*arms)
    if kind == "CloudBakery":
        return white(union(circle(46, 70, 18), circle(66, 56, 24), circle(86, 70, 17), box(66, 78, 32, 10, 8)))
    if kind == "DiceDungeon":
        dots = [circle(x, y, 6) for x, y in ((46, 46), (82, 46), (C, C), (46, 82), (82, 82))]
        return white(box(C, C, 34, 34, 10)) + [(d, colour) for d in dots]
    if kind == "HarborTycoon":
        return white(ring(C, 32, 8, 3.5), segment(C, 40, C, 98, 4.5), segment(46, 52, 82, 52, 4.5),
                     polyline([(34, 76), (40, 90), (52, 98), (C, 100), (76, 98), (88, 90), (94, 76)], 4.5))
    if kind == "WordLeaves":
        leaf = intersect(circle(C - 24, C, 42), circle(C + 24, C, 42))
        return white(leaf) + [(segment(C, 34, C, 94, 2.5), colour), (segment(C, 60, 74, 50, 2), colour), (segment(C, 74, 54, 64, 2), colour)]
    if kind == "HeartMatch":
        return white(union(circle(50, 54, 17), circle(78, 54, 17), polygon([(34, 60), (C, 98), (94, 60)])))
    if kind == "CrownMerge":
        crown = polygon([(30, 90), (30, 46), (48, 66), (C, 36), (80, 66), (98, 46), (98, 90)])
        return white(crown, box(C, 98, 34, 5, 2)) + [(circle(C, 72, 6), colour)]
    if kind == "SunnyPets":
        rays = [segment(C + 32 * math.cos(a), C + 32 * math.sin(a), C + 44 * math.cos(a), C + 44 * math.sin(a), 4) for a in [i * math.pi / 4 for i in range(8)]]
        return white(circle(C, C, 22), *rays)
    if kind == "BellTower":
        bell = union(polygon([(36, 88), (44, 50), (84, 50), (92, 88)]), circle(C, 52, 20), box(C, 88, 32, 4, 2))
        return white(bell, circle(C, 98, 7), ring(C, 28, 5, 3))
    if kind == "PeakClimber":
        return white(polygon([(24, 96), (58, 36), (92, 96)]), polygon([(64, 96), (84, 60), (106, 96)])) \
            + [(polygon([(58, 36), (47, 56), (53, 52), (58, 58), (63, 52), (69, 56)]), lighter(colour, 0.6))]
    if kind == "NoteRunner":
        return white(circle(48, 88, 13), circle(84, 80, 13), segment(59, 88, 59, 38, 4), segment(95, 80, 95, 30, 4),
                     polygon([(57, 34), (97, 26), (97, 40), (57, 48)]))
    if kind == "KeyEscape":
        return white(ring(44, 52, 15, 6), segment(56, 62, 96, 96, 5), segment(80, 82, 88, 74, 4.5), segment(88, 90, 96, 82, 4.5))
    if kind == "ShieldLine":
        shield = polygon([(C, 24), (98, 38), (94, 74), (C, 106), (34, 74), (30, 38)])
        return white(shield) + [(polygon([(C, 40), (82, 48), (79, 72), (C, 92)]), lighter(colour, 0.35))]
    if kind == "IdlePlanet":
        return white(circle(C, C, 24), ellipse_ring(C, C, 44, 13, 3.5)) + [(circle(C, C - 2, 8), lighter(colour, 0.55))]
    if kind == "FlagRally":
        return white(segment(40, 24, 40, 106, 4.5), polygon([(44, 28), (96, 44), (44, 62)]), box(40, 106, 14, 3, 2))
    if kind == "GemMiner":
        return [(gem(C, C + 2, 1.2), WHITE), (polygon([(C - 34, C - 19), (C - 14, C - 41), (C + 14, C - 41), (C + 34, C - 19)]), lighter(colour, 0.6)),
                (segment(C - 12, C - 19, C, C + 44, 1.6), colour), (segment(C + 12, C - 19, C, C + 44, 1.6), colour)]
    if kind == "CottageBuilder":
        return white(polygon([(24, 62), (C, 28), (104, 62)]), box(C, 80, 30, 22)) + [(box(C, 88, 8, 14, 2), colour), (box(82, 74, 6, 6, 1), colour)]
    if kind == "ForestTycoon":
        return white(polygon([(C, 20), (88, 56), (40, 56)]), polygon([(C, 38), (96, 82), (32, 82)]), box(C, 96, 7, 12, 2))
    if kind == "TeaCorner":
        return white(polygon([(38, 46), (90, 46), (82, 104), (46, 104)]), box(C, 42, 30, 5, 3), segment(70, 42, 82, 18, 3.5)) \
            + [(circle(56, 88, 5), colour), (circle(72, 92, 5), colour), (circle(64, 80, 5), colour)]
    if kind == "LanternNight":
        return white(box(C, C, 28, 30, 24), box(C, 32, 14, 4, 2), box(C, 96, 14, 4, 2), segment(C, 100, C, 112, 2.5), segment(C, 18, C, 28, 2.5)) \
            + [(segment(52, 42, 52, 86, 1.6), colour), (segment(C, 36, C, 92, 1.6), colour), (segment(76, 42, 76, 86, 1.6), colour)]
    if kind == "BubbleLab":
        return white(ring(52, 72, 24, 4), ring(86, 44, 15, 3.5), ring(88, 88, 9, 3), circle(44, 62, 5), circle(82, 38, 3.5))
    if kind == "PaperPlanes":
        return white(polygon([(22, 62), (106, 30), (60, 98), (54, 74)])) + [(polygon([(54, 74), (106, 30), (62, 78)]), lighter(colour, 0.35))]
    if kind == "PocketOrchard":
        return white(union(circle(52, 72, 24), circle(76, 72, 24), box(C, 88, 20, 14, 10))) \
            + white(segment(C, 50, 68, 34, 3.5)) + [(intersect(circle(72, 28, 16), circle(90, 44, 16)), lighter(colour, 0.7))]
    raise ValueError(kind)


def game_tile(colour):
    # An app tile: a darker rim, the colour, and a soft lighter band over the top third.
    return [(box(C, C, 60, 60, 26), darker(colour)), (box(C, C, 56, 56, 23), colour),
            (intersect(box(C, C, 56, 56, 23), box(C, 26, 56, 22)), lighter(colour, 0.12))]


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
    for kind, hex_text in GAME_COLOURS.items():
        colour = hex_colour(hex_text)
        write_png(os.path.join(art, "ICON", kind + ".png"), render(game_tile(colour) + game_symbol(kind, colour)))


if __name__ == "__main__":
    main()
