# Sourced by test.sh: makes the archives for every desktop, checks that each carries the native libraries of its own
# platform, and plays the Windows one under Wine. Each check adds to test.sh's counts of passed and failed.

declare -A NATIVE_FORMATS=(
  [win-x64]="PE32+ x86-64" [linux-x64]="ELF x86-64" [osx-arm64]="Mach-O arm64" [osx-x64]="Mach-O x86_64"
)

count_check() {
  local what=$1
  shift
  if "$@"; then
    echo "ok: $what"
    passed=$((passed + 1))
  else
    echo "FAILED: $what"
    failed=$((failed + 1))
    return 1
  fi
}

# The window library, the drawing library and the text shaper, built for the target's processor and system.
carries_natives() {
  local folder=artifacts/publish/$1/Vantor library description word
  local names=(libSDL3.so libSkiaSharp.so libHarfBuzzSharp.so Vantor)
  case "$1" in
    win-*) names=(SDL3.dll libSkiaSharp.dll libHarfBuzzSharp.dll Vantor.exe) ;;
    osx-*) names=(libSDL3.dylib libSkiaSharp.dylib libHarfBuzzSharp.dylib Vantor) ;;
  esac
  for library in "${names[@]}"; do
    [ -f "$folder/$library" ] || { echo "The $1 build lacks $library." >&2; return 1; }
    description=$(file -b "$folder/$library")
    for word in ${NATIVE_FORMATS[$1]}; do
      grep -qF -- "$word" <<<"$description" || { echo "$library is not $word: $description" >&2; return 1; }
    done
  done

  # A tar must keep the executable runnable; the Windows archive is unpacked and played instead.
  case "$1" in
    win-*) ;;
    *) grep -q '^-rwx.* Vantor/Vantor$' <<<"$(tar -tvzf "artifacts/Vantor-$1.tar.gz")" ||
      { echo "The $1 archive holds no runnable Vantor/Vantor." >&2; return 1; } ;;
  esac
}

# Whether a thin Mach-O file carries a code signature, without which macOS on Apple processors will not run it.
is_signed() {
  local offset=32 commands command size
  [ "$(od -An -t x4 -N 4 "$1" | tr -d ' ')" = feedfacf ] || return 1
  commands=$(od -An -t u4 -j 16 -N 4 "$1")
  for ((; commands > 0; commands--)); do
    read -r command size < <(od -An -t u4 -j "$offset" -N 8 "$1")
    [ "$command" != 29 ] || return 0
    offset=$((offset + size))
  done
  return 1
}

# The executable, which the SDK signs as it makes it, and the window library, which comes for each processor apart.
is_signed_for_apple_processors() {
  local file
  for file in Vantor libSDL3.dylib; do
    is_signed "artifacts/publish/osx-arm64/Vantor/$file" || { echo "$file is not signed." >&2; return 1; }
  done
}

# Where Wine is wanting, a developer hears why it was skipped; in CI that is a failure, but on a processor that Wine cannot
# run the build on.
can_play_windows_build() {
  command -v wine >/dev/null && command -v xdotool >/dev/null && command -v import >/dev/null && return 0
  if [ ${#WINE_PACKAGES[@]} = 0 ]; then
    echo "Skipped the Windows build under Wine, which runs it on x64 processors only."
  elif [ "${CI:-}" = true ]; then
    echo "FAILED: Wine could not be installed, so the Windows build was not played."
    failed=$((failed + 1))
  else
    echo "Skipped the Windows build under Wine: install wine, wine64 and imagemagick to play it."
  fi
  return 1
}

# Counts the player's checks one by one. One that stopped the player short counts as a failure of its own.
play_windows_build() {
  local checks=artifacts/test-results/windows.txt status=0 ok not_ok
  mkdir -p "$(dirname "$checks")"
  on_virtual_display scripts/wine-play.sh artifacts/Vantor-win-x64.zip | tee "$checks" || status=$?
  ok=$(grep -c '^ok:' "$checks" || true)
  not_ok=$(grep -c '^FAILED:' "$checks" || true)
  [ "$status" = 0 ] || [ "$not_ok" != 0 ] || not_ok=1
  passed=$((passed + ok))
  failed=$((failed + not_ok))
}

make_archives() { ./publish.sh >/dev/null; }

check_desktops() {
  local begun=$SECONDS target
  echo "Making the archives for every desktop, and playing the Windows one under Wine."
  count_check "the archives are made" make_archives || return 0
  for target in "${!NATIVE_FORMATS[@]}"; do
    count_check "the $target archive carries its executable and native libraries" carries_natives "$target" || true
  done
  count_check "the osx-arm64 build is signed" is_signed_for_apple_processors || true
  if can_play_windows_build; then
    play_windows_build
  fi
  echo "The desktops took $((SECONDS - begun)) s."
}
