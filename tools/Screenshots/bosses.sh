#!/usr/bin/env bash
# Takes the bosses screen in English and Chinese into docs/screenshots/boss-{en,zh}.png.
#
#   tools/Screenshots/bosses.sh
#
# A save at level 346 whose boss floor 12 is the next to fight (floor 11 beaten) is laid in a fresh
# data folder; the real window opens under a virtual X server, xdotool presses the Bosses button as
# a player would, and the game writes its last frame when its game time runs out (--screenshot).
set -euo pipefail
cd "$(dirname "$0")/../.."
out=docs/screenshots

source tools/Screenshots/window.sh

for pair in English:en Chinese:zh; do
  lang=${pair%%:*} tag=${pair#*:}
  dir=$work/$tag
  mkdir -p "$dir"
  sqlite3 "$dir/save.db" <<'SQL'
create table prefs(key text primary key, kind text not null, value);
insert into prefs values
  ('privacyAgreed', 'int', 1), ('curLevel', 'int', 346), ('bossLevel', 'int', 12),
  ('cc', 'text', '1.53M'), ('dc', 'text', '1.86K');
SQL
  "$game" --data-dir "$dir" --lang "$lang" --no-audio --debug --seconds 10 --screenshot "$out/boss-$tag.png" >"$dir/out.txt" 2>&1 &
  pid=$!

  # The main screen is up once it says so; then the Bosses button (1080 x 1920 screen, window at half size).
  for _ in $(seq 1 100); do
    grep -q "panel shown: ZanMainPanel" "$dir/out.txt" && break
    sleep 0.1
  done
  win=$(xdotool search --onlyvisible --pid "$pid" | head -n 1)
  xdotool windowraise "$win" mousemove --window "$win" 378 890 mousedown 1 sleep 0.05 mouseup 1
  wait "$pid"
  grep -q "panel shown: ZanAdvPanel" "$dir/out.txt" || { echo "the bosses screen did not open ($lang)" >&2; cat "$dir/out.txt" >&2; exit 1; }
done
ls -1 "$out"/boss-*.png
