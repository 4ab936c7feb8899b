#!/usr/bin/env python3
"""Draws the two pictures of the studio's carousel (Resources/UI/Art/AdsImage/).

StarFarm.png: a night sky over a field of glowing star crops on the clouds, for the promoted game.
QQ.png: chat bubbles over a row of players, for the invitation to the players' group.

Each is 540 x 960 RGB (the portrait screen at half size; the carousel scales it to the screen) with
the lower fifth kept quiet, where the carousel lays its caption and button. Shapes are the signed
distance functions of tools/Icons/make_icons.py, painted with coverage anti-aliasing, and each layer
is only evaluated inside its bounding box. Standard library only; the output is the same on every run.

    python3 tools/AdsImages/make_ads_images.py [resources folder]
"""

import math
import os
import struct
import sys
import zlib

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "Icons"))
from make_icons import box, circle, hex_colour, polygon, union  # noqa: E402

W, H = 540, 960


def star(cx, cy, outer, inner, turn=0.0):
    points = []
    for i in range(10):
        r = outer if i % 2 == 0 else inner
        a = turn + math.pi / 2 + i * math.pi / 5
        points.append((cx + r * math.cos(a), cy - r * math.sin(a)))
    return polygon(points)


def bounds(cx, cy, rx, ry=None):
    ry = rx if ry is None else ry
    return (int(cx - rx - 2), int(cy - ry - 2), int(cx + rx + 3), int(cy + ry + 3))


def gradient(top, bottom):
    return [tuple(round(top[c] + (bottom[c] - top[c]) * y / (H - 1)) for c in range(3)) for y in range(H)]


def paint(sky, layers):
    """Fills each row with the sky's colour, then lays (shape, colour, box) layers over it in order."""
    pixels = [[list(sky[y]) for _ in range(W)] for y in range(H)]
    for shape, colour, (x0, y0, x1, y1) in layers:
        alpha = colour[3] / 255.0
        for py in range(max(0, y0), min(H, y1)):
            row = pixels[py]
            for px in range(max(0, x0), min(W, x1)):
                cover = 0.5 - shape(px + 0.5, py + 0.5)
                if cover <= 0:
                    continue
                cover = min(cover, 1.0) * alpha
                p = row[px]
                for c in range(3):
                    p[c] = colour[c] * cover + p[c] * (1 - cover)
    return [bytes(round(v) for p in row for v in p) for row in pixels]


def save(path, rows):
    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    header = struct.pack(">IIBBBBB", W, H, 8, 2, 0, 0, 0)
    data = zlib.compress(b"".join(b"\0" + r for r in rows), 9)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "wb") as f:
        f.write(b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", data) + chunk(b"IEND", b""))


def sprinkle(count, seed, top, bottom):
    """Deterministic small points of light: x, y, radius."""
    state = seed
    out = []
    for _ in range(count):
        state = (state * 1103515245 + 12345) % 2147483648
        x = state % W
        state = (state * 1103515245 + 12345) % 2147483648
        y = top + state % (bottom - top)
        state = (state * 1103515245 + 12345) % 2147483648
        out.append((x, y, 1.2 + (state % 100) / 60.0))
    return out


def star_farm():
    layers = []
    for x, y, r in sprinkle(90, 7, 20, 560):
        layers.append((circle(x, y, r), hex_colour("FFFFFF", 190), bounds(x, y, r)))
    layers.append((circle(400, 170, 80), hex_colour("5A6AB8", 150), bounds(400, 170, 80)))
    moon = lambda x, y: max(circle(400, 170, 58)(x, y), -circle(428, 150, 52)(x, y))
    layers.append((moon, hex_colour("FFE9A8"), bounds(400, 170, 58)))
    for cx, cy, outer in ((120, 140, 16), (250, 90, 11), (70, 330, 9), (470, 380, 13)):
        layers.append((star(cx, cy, outer, outer * 0.45), hex_colour("FFF3C4"), bounds(cx, cy, outer)))

    back = union(circle(60, 600, 110), circle(200, 560, 130), circle(350, 590, 120), circle(500, 560, 120), box(270, 700, 300, 90))
    layers.append((back, hex_colour("7F8BD9"), (0, 420, W, 800)))
    front = union(circle(0, 690, 120), circle(150, 650, 110), circle(300, 680, 120), circle(460, 650, 130), box(270, 780, 300, 80))
    layers.append((front, hex_colour("C9CEF5"), (0, 510, W, 870)))

    barn = polygon([(70, 640), (70, 560), (120, 515), (170, 560), (170, 640)])
    layers.append((barn, hex_colour("E0605A"), bounds(120, 578, 52, 66)))
    layers.append((box(120, 612, 18, 28, 3), hex_colour("7A2E34"), bounds(120, 612, 20, 30)))

    for row, (y, size) in enumerate(((610, 26), (690, 30), (775, 34))):
        for i in range(5 - (row % 2)):
            x = 230 + i * 62 + (31 if row % 2 else 0) - row * 40
            layers.append((box(x, y + size, 3, size * 0.9), hex_colour("4F9A5B"), bounds(x, y + size, 4, size)))
            layers.append((circle(x, y, size * 1.25), hex_colour("FFE066", 110), bounds(x, y, size * 1.25)))
            layers.append((star(x, y, size * 0.8, size * 0.36, turn=0.1 * i), hex_colour("FFD43B"), bounds(x, y, size)))
    return paint(gradient(hex_colour("0B1033"), hex_colour("2F3F96")), layers)


def bubble(cx, cy, hw, hh, tail_left, colour):
    body = box(cx, cy, hw, hh, 34)
    tx = cx - hw * 0.5 if tail_left else cx + hw * 0.5
    tail = polygon([(tx - 18, cy + hh - 4), (tx + 18, cy + hh - 4), (tx + (-34 if tail_left else 34), cy + hh + 44)])
    layers = [(union(body, tail), colour, bounds(cx, cy + 20, hw + 40, hh + 30))]
    for k in (-1, 0, 1):
        layers.append((circle(cx + k * 38, cy, 11), hex_colour("3A4A7A"), bounds(cx + k * 38, cy, 11)))
    return layers


def player(cx, cy, colour):
    shoulders = lambda x, y: max(circle(cx, cy + 92, 62)(x, y), y - (cy + 120))
    return [
        (shoulders, colour, bounds(cx, cy + 92, 62)),
        (circle(cx, cy, 38), hex_colour("FFE0C7"), bounds(cx, cy, 38)),
    ]


def players_group():
    layers = []
    for x, y, r in sprinkle(40, 3, 20, 720):
        layers.append((circle(x, y, r * 1.6), hex_colour("FFFFFF", 60), bounds(x, y, r * 1.6)))
    layers.append((circle(270, 370, 240), hex_colour("FFFFFF", 28), bounds(270, 370, 240)))
    layers += bubble(190, 190, 130, 62, True, hex_colour("FFFFFF"))
    layers += bubble(350, 320, 140, 62, False, hex_colour("FFD43B"))
    layers += bubble(200, 455, 120, 58, True, hex_colour("9BF0C8"))
    for cx, colour in ((90, "FF8A65"), (200, "4FC3F7"), (330, "BA68C8"), (450, "81C784")):
        layers += player(cx, 610 + (12 if cx in (200, 450) else 0), hex_colour(colour))
    return paint(gradient(hex_colour("0E6E8C"), hex_colour("173B8C")), layers)


def main():
    here = os.path.dirname(os.path.abspath(__file__))
    resources = sys.argv[1] if len(sys.argv) > 1 else os.path.join(here, "..", "..", "src", "ZanBricks", "Resources")
    folder = os.path.join(resources, "UI", "Art", "AdsImage")
    save(os.path.join(folder, "StarFarm.png"), star_farm())
    save(os.path.join(folder, "QQ.png"), players_group())


if __name__ == "__main__":
    main()
