#!/usr/bin/env bash
# Makes the builds to hand out: one self-contained archive for each desktop, in artifacts/. Arguments name some of them.
# Each unpacks to a folder Vantor/ with the executable Vantor (Vantor.exe on Windows) beside the runtime and its libraries.
set -eo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

targets=("$@")
[ ${#targets[@]} -gt 0 ] || targets=(win-x64 linux-x64 osx-arm64 osx-x64)
ensure_packages "${ARCHIVE_PACKAGES[@]}"

for target in "${targets[@]}"; do
  folder=artifacts/publish/$target
  rm -rf "$folder"
  dotnet publish desktop --configuration Release --runtime "$target" --self-contained --verbosity quiet \
    --output "$folder/Vantor" >/dev/null

  # The symbols of the drawing libraries come to a hundred megabytes on Windows and tell a player nothing.
  rm -f "$folder"/Vantor/lib{SkiaSharp,HarfBuzzSharp}.pdb
  case "$target" in
    win-*) archive=Vantor-$target.zip && rm -f "artifacts/$archive" && (cd "$folder" && zip -qr "../../$archive" Vantor) ;;
    # A tar keeps the executable's permission, which a player's unpacking must not lose.
    *) archive=Vantor-$target.tar.gz && tar -czf "artifacts/$archive" -C "$folder" Vantor ;;
  esac
  echo "artifacts/$archive"
done
