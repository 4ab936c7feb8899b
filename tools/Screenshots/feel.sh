#!/usr/bin/env bash
# Takes the screenshots of how the game answers the player, in Chinese and English, into
# docs/screenshots/feel-PREFIX-*.png:
#   tap, break, clear       a tap on a brick, a brick breaking, a level clear
#   field-k, field-a        a late field whose hit points read in K and in a (1e15; the two-letter
#                           suffixes start at 1e93, beyond any level's hit points)
#   info, shop              the ball information card, the shop at 30/30 balls
#
#   tools/Screenshots/feel.sh PREFIX        (PREFIX: before or after)
#
# Each picture comes from the real window under a virtual X server: a save is laid in a fresh data
# folder, xdotool clicks where a player would, and the game's own S key writes the frame. The
# moments are caught in real time, so two runs differ in where the balls are.
set -euo pipefail
cd "$(dirname "$0")/../.."
prefix=${1:?"which set: before or after"}
out=docs/screenshots
mkdir -p "$out"

source tools/Screenshots/window.sh

# A save of NAME=VALUE pairs (text values; the game reads numbers from integer rows), its player
# having agreed to the privacy policy already.
save() {
  local dir=$1
  shift
  set -- privacyAgreed=1 "$@"
  mkdir -p "$dir"
  local sql="create table prefs(key text primary key, kind text not null, value);"
  for pair in "$@"; do
    local key=${pair%%=*} value=${pair#*=}
    if [[ $value =~ ^-?[0-9]+$ ]]; then
      sql+="insert into prefs values('$key','int',$value);"
    else
      sql+="insert into prefs values('$key','text','$value');"
    fi
  done
  sqlite3 "$dir/save.db" "$sql"
}

# Starts the game on DIR for SECONDS and waits for its window.
start() {
  local dir=$1 seconds=$2 lang=$3
  "$game" --data-dir "$dir" --lang "$lang" --no-audio --seconds "$seconds" >"$dir/out.txt" 2>&1 &
  pid=$!
  for _ in $(seq 1 100); do
    win=$(xdotool search --onlyvisible --pid "$pid" 2>/dev/null | head -n 1 || true)
    [ -n "$win" ] && break
    sleep 0.2
  done
  [ -n "$win" ] || { echo "no window for $dir" >&2; cat "$dir/out.txt" >&2; exit 1; }
}

# Clicks a point of the 1080 x 1920 screen (the window opens at half size).
click() { xdotool windowraise "$win" mousemove --window "$win" $(($1 / 2)) $(($2 / 2)) mousedown 1 sleep 0.05 mouseup 1; }

# Writes the next frame to docs/screenshots/feel-PREFIX-NAME.png; with X Y, just after a click there
# (in the same xdotool call, so the moment right after the click is caught).
shot() {
  local dir=$1 name=$2
  local click=()
  [ $# -ge 4 ] && click=(mousemove --window "$win" $(($3 / 2)) $(($4 / 2)) mousedown 1 sleep 0.03 mouseup 1)
  rm -f "$dir"/*.png
  xdotool windowraise "$win" "${click[@]}" keydown s sleep 0.1 keyup s
  for _ in $(seq 1 50); do
    ls "$dir"/*.png >/dev/null 2>&1 && break
    sleep 0.1
  done
  sleep 0.3
  mv "$(ls -t "$dir"/*.png | head -n 1)" "$out/feel-$prefix-$name.png"
}

finish() { wait "$pid" || true; }

all_kinds() {
  local pairs=()
  for kind in 0 1 2 3 4 5 6 7 8; do
    local count=3
    [ "$kind" = 0 ] && count=6
    pairs+=("ballUL$kind=1" "ballC$kind=$count")
  done
  echo "${pairs[@]}"
}

for lang in Chinese English; do
  tag=$(echo "$lang" | tr '[:upper:]' '[:lower:]')

  # A tap on a brick of level 30 (it takes 120 taps), and a brick of level 1 breaking under a tap.
  for moment in "tap 30" "break 1"; do
    set -- $moment
    dir=$work/$1-$tag
    save "$dir" "curLevel=$2"
    start "$dir" 8 "$lang"
    sleep 2.5
    shot "$dir" "$1-$tag" 540 376
    finish
  done

  # Level 1 with 30 balls clears within seconds: the frame just after the last brick goes.
  dir=$work/clear-$tag
  save "$dir" curLevel=1 ballC0=30
  start "$dir" 30 "$lang"
  for _ in $(seq 1 200); do
    grep -q "cur LEVEL data id : 2" "$dir/zanbricks.log" 2>/dev/null && break
    sleep 0.05
  done
  shot "$dir" "clear-$tag"
  kill "$pid" 2>/dev/null || true
  finish

  # Late fields, 30 balls of every kind with their trails: hit points in K, then in aa.
  for field in "k 545" "a 100000000"; do
    set -- $field
    dir=$work/field-$1-$tag
    save "$dir" "curLevel=$2" ballShowEffect=1 $(all_kinds)
    start "$dir" 8 "$lang"
    sleep 4
    shot "$dir" "field-$1-$tag"
    finish
  done

  # The shop at 30/30 with coins to spare, and the first kind's information card.
  dir=$work/shop-$tag
  save "$dir" curLevel=200 cc=5B ballShowEffect=1 $(all_kinds)
  start "$dir" 12 "$lang"
  sleep 2.5
  click 540 1750
  sleep 1
  shot "$dir" "shop-$tag"
  click 178 480
  sleep 1
  shot "$dir" "info-$tag"
  finish
done
ls -1 "$out"/feel-"$prefix"-*.png
