# Sourced by the screenshot scripts once they are in the repository's root: runs the script again
# under a virtual X server when there is no display, builds the game, and sets $game (the
# executable) and $work (a scratch folder, removed at exit).
if [ -z "${DISPLAY:-}" ]; then
  exec xvfb-run -a -s "-screen 0 1280x1024x24 -noreset" "$0" "$@"
fi

dotnet build src/ZanBricks.Desktop -c Release -v q -nologo >/dev/null
game=src/ZanBricks.Desktop/bin/Release/net10.0/ZanBricks
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
