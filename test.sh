#!/usr/bin/env bash
# Checks the formatting and runs every test, the real-window ones on a virtual display; then makes the archives for every
# desktop and plays the Windows one under Wine. Arguments go to "dotnet test".
set -eo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh
source scripts/desktops.sh

ensure_packages "${GAME_PACKAGES[@]}" "${WINDOW_TEST_PACKAGES[@]}" "${ARCHIVE_PACKAGES[@]}" "${WINE_PACKAGES[@]}"
results=artifacts/test-results
rm -rf "$results"
dotnet build Vantor.slnx --configuration Release --verbosity quiet || { echo "0 passed, 1 failed"; exit 1; }

passed=0
failed=0
if dotnet format Vantor.slnx --verify-no-changes --no-restore; then passed=1; else failed=1; fi

status=0
on_virtual_display dotnet test Vantor.slnx --configuration Release --no-build --maxcpucount:1 \
  --blame-hang-timeout 15m --blame-hang-dump-type none --logger trx --results-directory "$results" "$@" || status=$?

count() {
  { grep -rhos --include='*.trx' "<Counters [^>]*" "$results" || true; } |
    sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ n += $1 } END { print n + 0 }'
}
passed=$((passed + $(count passed)))
failed=$((failed + $(count failed)))

# A test process that crashed has failed, though it counted nothing.
[ "$status" = 0 ] || [ "$failed" != 0 ] || failed=1

check_desktops
echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
