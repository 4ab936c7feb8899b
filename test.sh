#!/usr/bin/env bash
# Runs every test. Window tests need an X display; without one they run under Xvfb.
set -euo pipefail
cd "$(dirname "$0")"
tools/install-prerequisites.sh

log=$(mktemp)
trap 'rm -f "$log"' EXIT
run=(dotnet test ZanBricks.sln "$@")
status=0
if [ -n "${DISPLAY:-}" ]; then
  "${run[@]}" 2>&1 | tee "$log" || status=$?
else
  xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}" 2>&1 | tee "$log" || status=$?
fi

# One summary line over all test projects.
passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
skipped=$(grep -oE 'Skipped: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
echo "tests: $passed passed, $failed failed, $skipped skipped"
if [ "$failed" != 0 ] || [ "$passed" = 0 ]; then
  status=1
fi
exit $status
