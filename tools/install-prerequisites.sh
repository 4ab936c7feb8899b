#!/usr/bin/env bash
# Installs what the game and its tests need beyond the .NET SDK, from Debian's packages:
# a virtual X server for window tests, Mesa for OpenGL, the sound library, the fonts (Noto CJK for
# the Simplified Chinese face read out of a font collection), xdotool for tests that click in the window,
# and xclip for tests that read the clipboard from outside the game.
set -euo pipefail

packages=(xvfb xauth libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libasound2 fonts-droid-fallback fonts-dejavu-core fonts-noto-cjk sqlite3 xdotool xclip)

missing=()
for p in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
done

if [ ${#missing[@]} -eq 0 ]; then
  exit 0
fi

if [ "$(id -u)" -ne 0 ]; then
  echo "Missing packages: ${missing[*]}. Install them with: sudo apt-get install -y ${missing[*]}" >&2
  exit 1
fi

export DEBIAN_FRONTEND=noninteractive
apt-get update -qq
apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
