#!/usr/bin/env bash
# Runs every test. Window tests need an X display; without one they run under Xvfb.
#   ./test.sh           everything (what CI runs)
#   ./test.sh --fast    leaves out the tests marked [Trait("Category", "Slow")]
# Any other argument goes on to dotnet test.
set -euo pipefail
cd "$(dirname "$0")"
tools/install-prerequisites.sh

args=()
for arg in "$@"; do
  if [ "$arg" = "--fast" ]; then
    args+=(--filter "Category!=Slow")
  else
    args+=("$arg")
  fi
done

log=$(mktemp)
trap 'rm -f "$log"' EXIT
# A test host that crashes leaves a dump and the list of tests it ran in TestResults/, naming the test.
run=(dotnet test ZanBricks.sln --blame-crash --blame-crash-dump-type mini --results-directory TestResults "${args[@]}")
status=0
if [ -n "${DISPLAY:-}" ]; then
  "${run[@]}" 2>&1 | tee "$log" || status=$?
else
  # -noreset: by default Xvfb resets when its last client leaves, and a window opened during the
  # reset fails to find the display (Raylib then crashes the test host on its next call).
  xvfb-run -a -s "-screen 0 1280x1024x24 -noreset" "${run[@]}" 2>&1 | tee "$log" || status=$?
fi

# One summary line over all test projects. A project whose run ended without its result (its test
# host crashed, or the run was cut short) counts as failed. The result is the "Passed!"/"Failed!"
# line naming the project; with a chattier console logger, a "Test Run Successful/Failed." block.
count() { awk -v line="$1" -v what="$2" '$0 ~ line { if (match($0, what ": +[0-9]+")) { split(substr($0, RSTART, RLENGTH), f, ": +"); s += f[2] } } END { print s + 0 }' "$log"; }
projects=(tests/*/*.Tests.csproj)
unmatched=$({ grep -E 'No test matches the given testcase filter' "$log" || true; } | wc -l)
aborted=0
if grep -qE '^(Passed|Failed)!' "$log" || ! grep -qE '^Test Run (Successful|Failed)\.' "$log"; then
  line='^(Passed|Failed)!'
  for project in "${projects[@]}"; do
    name=$(basename "$project" .csproj)
    if ! grep -qE "^(Passed|Failed)!.* - $name\.dll|No test matches the given testcase filter.*$name\.dll" "$log"; then
      echo "$name: the run ended without a result (test host crashed or aborted); TestResults/ has what it ran" >&2
      aborted=$((aborted + 1))
    fi
  done
else
  line='^ +(Passed|Failed|Skipped): +[0-9]+$'
  finished=$(grep -cE '^Test Run (Successful|Failed)\.' "$log" || true)
  missing=$((${#projects[@]} - finished - unmatched))
  if [ "$missing" -gt 0 ]; then
    echo "$missing test project(s) ended without a result (test host crashed or aborted); TestResults/ has what they ran" >&2
    aborted=$missing
  fi
fi
if grep -qE 'Test host process crashed|Test Run Aborted' "$log"; then
  grep -E 'Test host process crashed|Test Run Aborted' "$log" | sort -u >&2
  [ "$aborted" -gt 0 ] || aborted=1
fi
passed=$(count "$line" Passed)
failed=$(($(count "$line" Failed) + aborted))
skipped=$(count "$line" Skipped)
echo "tests: $passed passed, $failed failed, $skipped skipped"
if [ "$failed" != 0 ] || [ "$passed" = 0 ]; then
  status=1
fi
exit $status
