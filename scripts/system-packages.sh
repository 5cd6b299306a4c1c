# Sourced by the scripts at the top: sees to the Debian packages that the game and its tests need.

GAME_PACKAGES=(
  libfontconfig1 libgl1 libglx-mesa0 libgl1-mesa-dri libpulse0
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6
)
WINDOW_TEST_PACKAGES=(xvfb xauth xdotool fonts-noto-core fonts-noto-cjk)

# For making the archives of every desktop and playing the Windows one. Wine runs x64 programs on x64 processors only.
ARCHIVE_PACKAGES=(zip unzip file)
WINE_PACKAGES=()
[ "$(uname -m)" != x86_64 ] || WINE_PACKAGES=(wine wine64 fonts-wine imagemagick)

# The fonts for the scripts that the game's own typeface lacks. As in the game, the first variable that names a language decides.
fonts_for_language() {
  local locale
  for locale in "${LC_ALL:-}" "${LC_MESSAGES:-}" "${LANG:-}"; do
    case "${locale%%[-_.@]*}" in
      '' | C | POSIX) continue ;;
      ja | ko | zh) echo fonts-noto-cjk ;;
      hi) echo fonts-noto-core ;;
    esac
    return 0
  done
}

# Installs those of the given packages that are missing. Where it may not, it names them and carries on.
ensure_packages() {
  [ "$(uname -s)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "If something is missing, install your system's equivalents of: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    if ! sudo -n true 2>/dev/null; then
      echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
      return 0
    fi
    as_root=(sudo -n)
  fi

  echo "Installing the missing system packages: ${missing[*]}"
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "These packages could not be installed: ${missing[*]}" >&2
}

# Runs a command on a virtual display of its own, large enough for a 1080 x 1920 window. Other systems use the real one.
on_virtual_display() {
  if [ "$(uname -s)" = Linux ]; then
    env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args='-screen 0 2048x2048x24 -noreset' "$@"
  else
    "$@"
  fi
}

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
