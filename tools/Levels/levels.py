#!/usr/bin/env python3
"""Turns the level editor's exchange text into the game's layout records.

The editor exports a layout as one line:

    name:Arch|one:3,4,|two:30,|node:12,|boss:|

(anchor indices of one-cell bricks, two-cell bricks, ball positions and boss bricks, each followed
by a comma, in the order they were placed). The game reads layouts from
src/ZanBricks/Resources/LevelDataList.json. Every shipped layout is one exchange text in
tools/Levels/layouts/, named normal-NN-shape.txt or boss-NN-shape.txt, NN being its id.

  levels.py convert TEXT_OR_FILE [--id N]   print the record of one exchange text as JSON
  levels.py show TEXT_OR_FILE               draw the layout as 25 rows of 7 columns, top row first
  levels.py build                           rewrite LevelDataList.json from tools/Levels/layouts/
  levels.py check                           exit 1 if LevelDataList.json differs from what build writes

Reading follows the editor's import: a text without the markers "name", "one" and "two" is
refused; a piece that is not a whole number, a negative number, an index outside the grid or a
boss anchor too near the edge is skipped with one error line on standard error.
"""

import json
import os
import re
import sys

COLUMNS, ROWS = 7, 25
NODES = COLUMNS * ROWS
HERE = os.path.dirname(os.path.abspath(__file__))
LAYOUTS = os.path.join(HERE, "layouts")
TARGET = os.path.join(HERE, "..", "..", "src", "ZanBricks", "Resources", "LevelDataList.json")
FIELDS = (("one", "oneBricksIndexList"), ("two", "twoBricksIndexList"),
          ("node", "ballPosIndexList"), ("boss", "bossBricksIndexList"))
FILE_NAME = re.compile(r"^(normal|boss)-(\d+)-[a-z0-9-]+\.txt$")


class ExchangeTextError(ValueError):
    pass


def error(message):
    print(message, file=sys.stderr)


def boss_fits(index):
    # The whole 5 x 5 block must lie on the grid: two columns and two rows to spare on each side.
    column, row = divmod(index, ROWS)
    return 2 <= column <= COLUMNS - 3 and 2 <= row <= ROWS - 3


def read_indices(marker, body, where):
    indices = []
    for piece in body.split(","):
        if piece == "":
            continue
        try:
            value = int(piece.strip(), 10)
        except ValueError:
            error(f"{where}: {marker}: '{piece}' is not a whole number; skipped")
            continue
        if value < 0:
            error(f"{where}: {marker}: {value} is negative; skipped")
        elif value >= NODES:
            error(f"{where}: {marker}: {value} is outside the grid (0 to {NODES - 1}); skipped")
        elif marker == "boss" and not boss_fits(value):
            error(f"{where}: boss: {value} is too near the edge for a 5 x 5 boss brick; skipped")
        else:
            indices.append(value)
    return indices


def parse(text, layout_id=0, where="exchange text"):
    """The record of one exchange text, and the layout's name."""
    text = text.strip()
    if not all(marker in text for marker in ("name", "one", "two")):
        raise ExchangeTextError(f"{where}: not a layout: the markers name, one and two are missing")
    record = {"id": layout_id}
    record.update({key: [] for _, key in FIELDS})
    name = ""
    # Like the editor, a part is known by the first marker it contains, so a name is read first.
    for part in text.split("|"):
        if "name" in part:
            name = part.replace("name:", "", 1)
            continue
        for marker, key in FIELDS:
            if marker in part:
                record[key].extend(read_indices(marker, part.replace(marker + ":", "", 1), where))
                break
    return record, name


def layout_files():
    files = []
    for file_name in sorted(os.listdir(LAYOUTS)):
        match = FILE_NAME.match(file_name)
        if not match:
            error(f"{file_name}: not named normal-NN-shape.txt or boss-NN-shape.txt; left out")
            continue
        files.append((match.group(1), int(match.group(2)), os.path.join(LAYOUTS, file_name)))
    return files


def build_text():
    lists = {"normal": [], "boss": []}
    for kind, layout_id, path in layout_files():
        with open(path, encoding="utf-8") as f:
            record, _ = parse(f.read(), layout_id, os.path.basename(path))
        lists[kind].append(record)
    for kind, records in lists.items():
        ids = [r["id"] for r in records]
        if sorted(ids) != list(range(1, len(ids) + 1)):
            raise ExchangeTextError(f"{kind} layouts must be numbered 1 to {len(ids)} without gaps, not {ids}")
        records.sort(key=lambda r: r["id"])

    def block(records):
        return ",\n".join("    " + json.dumps(r) for r in records)

    return ("{\n  \"levelDataList\": [\n" + block(lists["normal"]) + "\n  ],\n  \"bossLevelDataList\": [\n"
            + block(lists["boss"]) + "\n  ]\n}\n")


def picture(record):
    cells = [["." for _ in range(COLUMNS)] for _ in range(ROWS)]

    def mark(index, sign):
        column, row = divmod(index, ROWS)
        if 0 <= column < COLUMNS and 0 <= row < ROWS:
            cells[row][column] = sign

    for i in record["oneBricksIndexList"]:
        mark(i, "o")
    for i in record["twoBricksIndexList"]:
        mark(i - 1, "t")
        mark(i, "T")
    for i in record["bossBricksIndexList"]:
        for c in range(-2, 3):
            for r in range(-3, 3):
                mark(i + c * ROWS + r, "x")
        mark(i, "X")
    for i in record["ballPosIndexList"]:
        mark(i, "B")
    return "\n".join("".join(row) for row in reversed(cells))


def read_argument(value):
    if os.path.isfile(value):
        with open(value, encoding="utf-8") as f:
            return f.read(), os.path.basename(value)
    return value, "exchange text"


def main(argv):
    try:
        if len(argv) >= 2 and argv[0] == "convert":
            layout_id = int(argv[3]) if len(argv) == 4 and argv[2] == "--id" else 0
            text, where = read_argument(argv[1])
            print(json.dumps(parse(text, layout_id, where)[0]))
        elif len(argv) == 2 and argv[0] == "show":
            text, where = read_argument(argv[1])
            record, name = parse(text, 0, where)
            print(name)
            print(picture(record))
        elif argv == ["build"]:
            text = build_text()
            with open(TARGET, "w", encoding="utf-8") as f:
                f.write(text)
        elif argv == ["check"]:
            with open(TARGET, encoding="utf-8") as f:
                if f.read() != build_text():
                    error("LevelDataList.json differs from tools/Levels/layouts; run levels.py build")
                    return 1
        else:
            print(__doc__, file=sys.stderr)
            return 2
    except (ExchangeTextError, OSError) as e:
        error(str(e))
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
