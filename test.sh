#!/usr/bin/env bash
# Builds everything, checks formatting and content, runs every test, and tries the real window on a virtual screen.
set -euo pipefail
source "$(dirname "$0")/tools/shell/setup.sh"
cd "$root"

want_game
want_virtual_screen
want xdotool has_command xdotool
want imagemagick has_command import
want openbox has_command openbox
install_missing

passed=0
failed=0
results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT

# check NAME COMMAND...: one check, counted as passed or failed.
check() {
  echo "== $1"
  if "${@:2}"; then passed=$((passed + 1)); else failed=$((failed + 1)) && echo "FAILED: $1"; fi
}

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

tools=artifacts/bin/Lumenfall.Tools/release/Lumenfall.Tools.dll
tool() { dotnet "$tools" "$@"; }
draw_tour() { on_virtual_screen dotnet "$tools" tour "$results/tour" --size 375x667 >/dev/null; }

# The sum of one counter over the reports of all test projects.
count() {
  cat "$results"/*.trx 2>/dev/null | sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" |
    awk '{ n += $1 } END { print n + 0 }' || true
}

run_tests() {
  echo "== Tests"
  local status=0 failures
  on_virtual_screen dotnet test Lumenfall.slnx -c Release --no-build --logger trx --results-directory "$results" || status=$?
  failures=$(count failed)
  # A test host that crashed reports no failed test.
  if [ "$status" -ne 0 ] && [ "$failures" -eq 0 ]; then failures=1; fi
  passed=$((passed + $(count passed)))
  failed=$((failed + failures))
}

check Build dotnet build Lumenfall.slnx -c Release -v quiet
[ "$failed" -eq 0 ] || finish
check Formatting env Configuration=Release dotnet format Lumenfall.slnx --no-restore --verify-no-changes
check "Tables match their sources" tool tables --check
check Content tool check-content
check "Screens in every language" tool check-screens
run_tests
if on_linux; then check "The real window" on_virtual_screen tests/desktop/window-check.sh; fi
if on_linux; then check "Every screen, map and effect draws" draw_tour; fi
finish
