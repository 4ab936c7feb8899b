#!/usr/bin/env python3
"""Writes the boss table and the level layouts that ship in src/ZanBricks/Resources.

The layouts are drawn below as 7 columns by 25 rows, top row first, and turned into node indices
(column by column from the left, bottom to top: index = (column - 1) * 25 + (row - 1)).

  .  empty            o  one-cell brick       B  ball position
  T  two-cell brick on this node, which also covers the cell below, drawn as t
  X  boss brick on this node; it covers columns -2..+2 and rows -3..+2 around it, drawn as x

Run from anywhere: python3 tools/DesignTables/make_tables.py
"""

import json
import math
import os

COLUMNS, ROWS = 7, 25
HERE = os.path.dirname(os.path.abspath(__file__))
RESOURCES = os.path.join(HERE, "..", "..", "src", "ZanBricks", "Resources")

NORMAL_LAYOUTS = {
    # Diamond over three pairs of pillars.
    1: """
        .......
        ...o...
        ..ooo..
        .ooooo.
        ooooooo
        .ooooo.
        ..ooo..
        ...o...
        .......
        T.o.o.T
        t.....t
        T.ooo.T
        t.....t
        T.o.o.T
        t.....t
        .......
        .o.o.o.
        o.o.o.o
        .......
        .......
        .......
        .......
        .......
        .B.B.B.
        .......
    """,
    # Bands and bars.
    2: """
        .......
        ooooooo
        o.o.o.o
        ooooooo
        .......
        TTTTTTT
        ttttttt
        .......
        o.ooo.o
        oo.o.oo
        o.ooo.o
        .......
        .TTTTT.
        .ttttt.
        .......
        ..o.o..
        ...o...
        .......
        .......
        .......
        .......
        .......
        .......
        B..B..B
        .......
    """,
    # The invader.
    3: """
        .......
        .o...o.
        ..o.o..
        .ooooo.
        oo.o.oo
        ooooooo
        o.ooo.o
        o.o.o.o
        ..o.o..
        .......
        T.T.T.T
        t.t.t.t
        .......
        .o.o.o.
        o.o.o.o
        .o.o.o.
        .......
        .......
        .......
        .......
        .......
        .......
        .......
        .B.B.B.
        .......
    """,
}

BOSS_LAYOUTS = {
    # The boss, flanked by two guard pillars.
    1: """
        .......
        .......
        .......
        .......
        .......
        .xxxxx.
        TxxxxxT
        txxXxxt
        TxxxxxT
        txxxxxt
        .xxxxx.
        .......
        .......
        .......
        .......
        .......
        .......
        .......
        .......
        .......
        .......
        .......
        .......
        .B.B.B.
        .......
    """,
}


def node(column, row):
    return (column - 1) * ROWS + (row - 1)


def parse(layout_id, drawing):
    lines = [line.strip() for line in drawing.strip().splitlines()]
    assert len(lines) == ROWS, f"layout {layout_id}: {len(lines)} rows"
    cell = {}
    for top_index, line in enumerate(lines):
        assert len(line) == COLUMNS, f"layout {layout_id}: row '{line}'"
        row = ROWS - top_index
        for column, mark in enumerate(line, start=1):
            cell[(column, row)] = mark
            mirror = line[COLUMNS - column]
            assert mirror == mark, f"layout {layout_id}: row {row} is not symmetric"

    one, two, balls, bosses = [], [], [], []
    covered = set()
    for (column, row), mark in sorted(cell.items()):
        if mark == "o":
            one.append(node(column, row))
        elif mark == "T":
            assert row > 1 and cell[(column, row - 1)] == "t", f"layout {layout_id}: T at {column},{row}"
            two.append(node(column, row))
        elif mark == "t":
            assert row < ROWS and cell[(column, row + 1)] == "T", f"layout {layout_id}: t at {column},{row}"
        elif mark == "B":
            balls.append(node(column, row))
        elif mark == "X":
            assert 3 <= column <= COLUMNS - 2 and 4 <= row <= ROWS - 2, f"layout {layout_id}: boss does not fit"
            bosses.append(node(column, row))
            covered |= {(c, r) for c in range(column - 2, column + 3) for r in range(row - 3, row + 3)}
        else:
            assert mark in ".x", f"layout {layout_id}: unknown mark {mark}"
    drawn = {place for place, mark in cell.items() if mark in "xX"}
    assert drawn == covered, f"layout {layout_id}: the x marks do not match the boss bricks"
    assert balls, f"layout {layout_id}: no ball position"
    return {
        "id": layout_id,
        "oneBricksIndexList": sorted(one),
        "twoBricksIndexList": sorted(two),
        "ballPosIndexList": sorted(balls),
        "bossBricksIndexList": sorted(bosses),
    }


def amount_text(value):
    """value in the large-number text form with two significant digits: 7600 -> 7.6K."""
    names = ["", "K", "M", "B", "T"]
    magnitude = 0
    while value >= 1000:
        value /= 1000
        magnitude += 1
    digits = 2 - 1 - int(math.floor(math.log10(value)))
    value = round(value, digits)
    if value >= 1000:
        value /= 1000
        magnitude += 1
    text = f"{value:.2f}".rstrip("0").rstrip(".")
    assert magnitude < len(names), "amount too large for the standard names"
    return text + names[magnitude]


def boss_rows(count=50):
    rows = []
    for boss in range(1, count + 1):
        hp = 500 * 1.5 ** (boss - 1)
        card = boss % 5 == 0
        rows.append({
            "id": boss,
            "rewardtype1": "Diamond",
            "rewardcount1": str(20 + 5 * (boss - 1)),
            "rewardtype2": "Coin",
            "rewardcount2": amount_text(4 * hp),
            "rewardtype3": "Card" if card else "None",
            "rewardcount3": str(1 + boss // 10) if card else "0",
            "bosshp": amount_text(hp),
        })
    return rows


def write(path, head, rows, list_name):
    with open(path, "w", encoding="utf-8") as f:
        f.write("{\n" + head + f'  "{list_name}": [\n')
        f.write(",\n".join("    " + json.dumps(row, ensure_ascii=False) for row in rows))
        f.write("\n  ]\n}\n")


def main():
    write(os.path.join(RESOURCES, "Tables", "AdvBossDB.json"),
          '  "SheetName": "AdvBossDB",\n  "WorksheetName": "Bosses",\n', boss_rows(), "dataArray")

    normal = [parse(i, d) for i, d in sorted(NORMAL_LAYOUTS.items())]
    boss = [parse(i, d) for i, d in sorted(BOSS_LAYOUTS.items())]
    with open(os.path.join(RESOURCES, "LevelDataList.json"), "w", encoding="utf-8") as f:
        f.write("{\n  \"levelDataList\": [\n")
        f.write(",\n".join("    " + json.dumps(layout) for layout in normal))
        f.write("\n  ],\n  \"bossLevelDataList\": [\n")
        f.write(",\n".join("    " + json.dumps(layout) for layout in boss))
        f.write("\n  ]\n}\n")


if __name__ == "__main__":
    main()
