#!/usr/bin/env bash
# Measures the game and prints a "name: value" line for each figure. Without an argument it lists what can be measured.
set -eo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

ensure_packages "${GAME_PACKAGES[@]}" "${WINDOW_TEST_PACKAGES[@]}"
dotnet build bench/Vantor.Bench.csproj --configuration Release --verbosity quiet >&2
on_virtual_display dotnet run --project bench/Vantor.Bench.csproj --configuration Release --no-build -- "$@"
