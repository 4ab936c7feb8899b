#!/usr/bin/env python3
"""Writes the boss table that ships in src/ZanBricks/Resources/Tables.

The level layouts come from the editor's exchange texts: see tools/Levels/README.md.

Run from anywhere: python3 tools/DesignTables/make_tables.py
"""

import json
import math
import os

HERE = os.path.dirname(os.path.abspath(__file__))
RESOURCES = os.path.join(HERE, "..", "..", "src", "ZanBricks", "Resources")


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


if __name__ == "__main__":
    main()
