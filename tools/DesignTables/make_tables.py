#!/usr/bin/env python3
"""Writes the ball and boss tables that ship in src/ZanBricks/Resources/Tables.

The level layouts come from the editor's exchange texts: see tools/Levels/README.md. The card,
timed-reward and advert-ladder tables are written by hand.

How the numbers were chosen: the auto-player plays eight hours headless and prints a line a minute
(see docs/autoplay-8h.txt); the aims are the first new kind within three minutes, level 20 after
20 to 60 minutes, level 50 within four hours, every kind within eight, the first boss within
40 minutes of level 20, and at least ten bosses and five speed prestiges in eight hours. Every coin
offer pays 1800 times the sum of the kinds' powers, so power is dear: a power step costs many
offers' worth of coins, and each kind costs five to eight times the one before. The first three
kinds' prices grow gently enough that the squad keeps growing between level 20 and level 30, where
a boss level's own bricks grow with the level; a boss's coins are its hit points, so the boss chain
pays about what the field would in the same time.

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


# One kind a row. speed: base, gain a level, gain lost a step of ten levels; the speed price and its
# growth a level; power: base, gain a level, extra gain every 25 levels; the power price and its
# growth; the first ball's price and its growth a ball; the unlock price; what a speed prestige
# takes off the speed and multiplies the power by.
BALLS = [
    # kind      speed               speed price    power              power price   ball price    unlock   prestige
    ("Basic",   (12, 0.2, 0.015),   (2400, 2),     (1, 0.175, 5),     (1800, 2.4),  (2400, 2.5),  0,       (0.1, 2)),
    ("Splash",  (7, 0.18, 0.012),   (2000, 1.35),  (2, 0.75, 10),     (2400, 2.2),  (16e3, 2.5),  150,     (0.1, 2)),
    ("Sniper",  (10, 0.22, 0.016),  (20e3, 1.35),  (6, 2.5, 25),      (24e3, 1.7),  (72e3, 2.2),  25e3,    (0.1, 2)),
    ("Poison",  (6.5, 0.16, 0.01),  (120e3, 1.35), (1.5, 0.025, 0.25), (200e3, 1.7), (480e3, 2),   200e3,   (0.1, 2)),
    ("Demo",    (5, 0.12, 0.008),   (600e3, 1.35), (60, 20, 200),     (800e3, 1.7), (2.4e6, 2),   1e6,     (0.08, 2)),
    ("Scatter", (8.5, 0.2, 0.014),  (3.2e6, 1.35), (150, 40, 400),    (4e6, 1.7),   (16e6, 2),    8e6,     (0.1, 2)),
    ("Cash",    (7.5, 0.18, 0.012), (20e6, 1.35),  (1, 0.05, 0.5),    (40e6, 1.7),  (100e6, 2),   40e6,    (0.1, 2)),
    ("Pierce",  (9, 0.2, 0.014),    (160e6, 1.35), (1500, 350, 3500), (200e6, 1.7), (800e6, 2),   200e6,   (0.1, 2)),
    ("Sword",   (11, 0.22, 0.016),  (1.6e9, 1.35), (8000, 2000, 20e3), (2e9, 1.7),  (8e9, 2),     1.5e9,   (0.1, 2)),
]

DESCRIPTIONS = {
    "Basic": ("最基础的小球，稳定可靠：每次命中都对砖块造成全额威力的伤害。多买几个，它们就是你的第一支队伍。",
              "The dependable starter: every hit deals its full power to the brick. Buy a few and they become your first squad."),
    "Splash": ("命中时炸开一圈溅射环，环内每块砖都受到该球威力25%的伤害，擅长清理密集的砖阵。",
               "Bursts into a splash ring on impact; every brick the ring reaches takes 25% of its power. Made for tightly packed walls."),
    "Sniper": ("每次碰到墙壁，都会瞄准离它最近的砖块笔直飞去，专门收拾落单的砖块。",
               "After every wall bounce it takes aim and flies straight at the nearest brick. Nothing stays hidden in a corner for long."),
    "Poison": ("自身不造成伤害，但会放出毒雾让周围的砖块中毒。中毒的砖块此后受到的每次伤害都要乘以毒球的威力。",
               "Deals no damage itself, but releases a poison cloud over nearby bricks. Every later hit on a poisoned brick is multiplied by this ball's power."),
    "Demo": ("爆破球：飞得慢，但每一击都势大力沉，最适合对付血量高的顽固砖块。",
             "The demolition ball: slow to travel, devastating on arrival. Every hit lands a huge blow, perfect for the toughest bricks."),
    "Scatter": ("碰到墙壁时分裂出一个小分身。分身造成一半伤害，命中砖块后消失，之后还会再次分裂。",
                "Splits off a small twin whenever it hits a wall. The twin deals half damage and vanishes on its first hit, and a new one soon follows."),
    "Cash": ("不造成伤害，但被它碰过的砖块被摧毁时会额外掉落金币，威力越高，额外金币越多。",
             "Deals no damage, but any brick it touches pays extra coins when destroyed. The higher its power, the bigger the bonus."),
    "Pierce": ("刺客球：直接穿过砖块前进，沿途经过的每一块砖都会受到伤害。",
               "The assassin: it passes straight through bricks and damages every one along its path."),
    "Sword": ("剑球：速度最快、威力最强的终极小球，所到之处砖块应声而碎。",
              "The sword ball: the fastest and hardest-hitting ball of all. Bricks shatter wherever it goes."),
}


def number(value):
    """A design number as the sheet writes it: whole numbers without a fraction."""
    return int(value) if float(value).is_integer() else value


def ball_rows():
    rows = []
    for index, (kind, speed, speed_price, power, power_price, ball_price, unlock, prestige) in enumerate(BALLS, start=1):
        chinese, english = DESCRIPTIONS[kind]
        rows.append([
            ("id", index), ("balltype", kind),
            None,
            ("basespeed", number(speed[0])), ("speedlevelupadd", speed[1]), ("speedlevelupaddreduce", speed[2]), ("ballleveluparnotcout", 10),
            None,
            ("basespeedlevelupcost", amount_text(speed_price[0])), ("speedlevelupcostmulti", number(speed_price[1])),
            None,
            ("basepower", amount_text(power[0]) if power[0] >= 1000 else str(number(power[0]))), ("powerlevelupadd", number(power[1])),
            ("powerlevelupaanotcout", 25), ("powerlevelupaddadd", number(power[2])),
            None,
            ("basepowerlevelupcost", amount_text(power_price[0])), ("powerlevelupcostmulti", number(power_price[1])),
            None,
            ("newballcost", amount_text(ball_price[0])), ("newballcostmulti", number(ball_price[1])),
            None,
            ("unlockcost", amount_text(unlock) if unlock else "0"),
            None,
            ("speedreborereduce", prestige[0]), ("speedreborepowermulti", prestige[1]),
            None,
            ("balldesc", chinese),
            None,
            ("balldesen", english),
        ])
    return rows


def write_balls(path):
    """The ball sheet, one field group a line, as it reads best by eye."""
    blocks = []
    for row in ball_rows():
        lines, line = [], []
        for field in row:
            if field is None:
                lines.append(line)
                line = []
            else:
                line.append(f'"{field[0]}": {json.dumps(field[1], ensure_ascii=False)}')
        lines.append(line)
        blocks.append("    {\n" + ",\n".join("      " + ", ".join(l) for l in lines) + "\n    }")
    with open(path, "w", encoding="utf-8") as f:
        f.write('{\n  "SheetName": "BallDB",\n  "WorksheetName": "Balls",\n  "dataArray": [\n')
        f.write(",\n".join(blocks))
        f.write("\n  ]\n}\n")


def boss_rows(count=50):
    """Boss b has 400 × 1.5^(b − 1) hit points and pays diamonds, as many coins as its hit points, and a speed card every fifth floor."""
    rows = []
    for boss in range(1, count + 1):
        hp = 400 * 1.5 ** (boss - 1)
        card = boss % 5 == 0
        rows.append({
            "id": boss,
            "rewardtype1": "Diamond",
            "rewardcount1": str(20 + 5 * (boss - 1)),
            "rewardtype2": "Coin",
            "rewardcount2": amount_text(hp),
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
    write_balls(os.path.join(RESOURCES, "Tables", "BallDB.json"))
    write(os.path.join(RESOURCES, "Tables", "AdvBossDB.json"),
          '  "SheetName": "AdvBossDB",\n  "WorksheetName": "Bosses",\n', boss_rows(), "dataArray")


if __name__ == "__main__":
    main()
