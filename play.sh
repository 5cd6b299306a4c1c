#!/usr/bin/env bash
# Builds the game and runs it.
set -eo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

ensure_packages "${GAME_PACKAGES[@]}" $(fonts_for_language)
dotnet build desktop --configuration Release --verbosity quiet --output artifacts/game
exec dotnet artifacts/game/Vantor.dll "$@"
