#!/usr/bin/env bash
# Plays the first minutes of the Windows build under Wine, on the display in DISPLAY, by the display's own pointer.
# Usage: wine-play.sh ARCHIVE.zip. Prints a line for each check, "ok" or "FAILED" first, and exits non-zero if one failed.
# Everything lives in artifacts/wine/, which it empties first: the game, a Wine prefix of its own and the screenshots.
set -uo pipefail
cd "$(dirname "$0")/.."

root=$PWD/artifacts/wine
screens=artifacts/screens/windows
rm -rf "$root" "$screens"
mkdir -p "$root" "$screens"
unzip -q "$1" -d "$root"

export WINEPREFIX=$root/prefix WINEDEBUG=-all
# .NET's write-xor-execute pages stop the runtime under Wine with "Internal CLR error" in a finalizer.
export DOTNET_EnableWriteXorExecute=0
files=$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/Vantor
log=$files/vantor.log
events=$files/analytics.jsonl

failures=0
check() {
  local what=$1
  shift
  if "$@"; then
    echo "ok: $what"
  else
    echo "FAILED: $what"
    failures=$((failures + 1))
    return 1
  fi
}

# The pointer and the keyboard of the display. What xdotool mutters about a display without a window manager is kept aside.
xdo() { xdotool "$@" 2>>"$root/xdotool.txt"; }

# Waits up to a number of seconds for a command to succeed.
await() {
  local seconds=$1 start=$SECONDS
  shift
  until "$@"; do
    [ $((SECONDS - start)) -lt "$seconds" ] || return 1
    sleep 0.5
  done
}

# Each copy started leaves its exit status in a file of its own, numbered in order.
started=0
start_game() {
  started=$((started + 1))
  (
    wine "$root/Vantor/Vantor.exe" >>"$root/wine.txt" 2>&1
    echo $? >"$root/status-$started"
  ) &
}

# Whether the game has said so for the given number of starts.
is_ready() {
  local count
  count=$(grep -cs 'Ready for input.' "$log")
  [ "${count:-0}" -ge "$1" ]
}

# Waits for the copy being played to be ready, unless it ends first.
comes_up() {
  await 120 eval "is_ready $1 || [ -s '$root/status-$playing' ]" && is_ready "$1"
}

# The game's windows by id, oldest first. A message box of the game is titled like its window.
windows() { xdo search --name '^Vantor$'; }

# A window of the game other than the one being played.
other_window() { windows | grep -vx "$window" | head -1; }
has_other_window() { [ -n "$(other_window)" ]; }

# The first level's tutorial leads through these points, as shares of the 9:16 window: the offers from the left, the
# grid's slots by column and row from the bottom left, and the fight button.
declare -A at=(
  [offer1]="0.199 0.759" [offer2]="0.499 0.759" [slot_1_1]="0.281 0.358" [slot_1_0]="0.281 0.440" [fight]="0.792 0.883"
)
window=
point() {
  local share=(${at[$1]}) size
  size=($(xdo getwindowgeometry --shell "$window" | sed -n 's/^\(WIDTH\|HEIGHT\)=//p'))
  echo "$(awk -v s="${share[0]}" -v n="${size[0]}" 'BEGIN { printf "%d", s * n }')" \
    "$(awk -v s="${share[1]}" -v n="${size[1]}" 'BEGIN { printf "%d", s * n }')"
}

# A press, a move in small steps as a hand makes it, and a release.
drag() {
  local from=($(point "$1")) to=($(point "$2")) step
  xdo mousemove --window "$window" "${from[@]}" sleep 0.2 mousedown 1 sleep 0.2
  for step in 1 2 3 4 5 6 7 8; do
    xdo mousemove --window "$window" $((from[0] + (to[0] - from[0]) * step / 8)) \
      $((from[1] + (to[1] - from[1]) * step / 8)) sleep 0.05
  done
  xdo sleep 0.3 mouseup 1
}

click() { xdo mousemove --window "$window" $(point "$1") sleep 0.2 click 1; }

# The tutorial announces each step as it begins, and again in each new level; by default once is enough.
reaches() {
  local count
  count=$(grep -cs "\"tutorial_step_id\":\"$1\"" "$events")
  [ "${count:-0}" -ge "${2:-1}" ]
}

takes_tutorial_steps() {
  drag offer1 slot_1_1 && await 20 reaches DRAG_MERGE_GEAR &&
    drag offer2 slot_1_0 && await 20 reaches FIGHT_BUTTON_CLICK_1 &&
    click fight && await 20 reaches COMBAT_1
}

# Until the first frame of a window arrives, its picture is black.
snap() { await 20 test "$(import -window "$1" -format '%k' info: 2>/dev/null || echo 0)" -gt 30 && import -window "$1" "$2"; }

second_copy_is_refused() {
  local box
  start_game
  await 60 has_other_window || return 1
  box=$(other_window)
  snap "$box" "$screens/already-running.png" || return 1

  # The box's only button lies across its foot.
  local size=($(xdo getwindowgeometry --shell "$box" | sed -n 's/^\(WIDTH\|HEIGHT\)=//p'))
  xdo mousemove --window "$box" $((size[0] / 2)) $((size[1] - 20)) sleep 0.2 click 1
  ends_with 1 "$started" && grep -q 'already running' "$root/wine.txt"
}

# Waits a while for a started copy to end, and tells whether it ended with the given status.
ends_with() { await 30 test -s "$root/status-$2" && [ "$(cat "$root/status-$2")" = "$1" ]; }

# Alt+F4 is Windows' own way to close a window, and the game ends as after any close.
closes() {
  xdo key --window "$window" alt+F4
  ends_with 0 "$playing"
}

playing=
play_first_start() {
  start_game
  playing=$started
  comes_up 1 || return 1
  window=$(windows | head -1)
  [ -n "$window" ] && snap "$window" "$screens/first-level.png" && await 10 reaches DRAG_UNIT_GEAR
}

# The player's own id, which a new save would draw afresh.
player_id() { sed -n 's/.*"KW7INST4L": *"\([^"]*\)".*/\1/p' "$files/prefs.json"; }

finds_the_save_again() {
  local before
  before=$(player_id)
  start_game
  playing=$started
  comes_up 2 || return 1
  window=$(windows | head -1)
  [ -n "$before" ] && [ "$before" = "$(player_id)" ] &&
    [ "$(grep -c 'Init new Loot boxes store' "$log")" = 1 ]
}

# Windows measures a window in pixels at any scale, so the picture only has more of them, and the pointer must stay true.
plays_at_twice_the_density() {
  snap "$window" "$screens/restart-at-scale-2.png" && drag offer1 slot_1_1 && await 20 reaches DRAG_MERGE_GEAR 2
}

begun=$SECONDS
trap 'wineserver --kill 2>/dev/null' EXIT
# Wine would offer to fetch its own .NET and browser while it makes the prefix, which the game needs neither of.
make_prefix() { WINEDLLOVERRIDES='mscoree,mshtml=' wineboot --init >>"$root/wine.txt" 2>&1; }

check "the Wine prefix is made" make_prefix
# Without a first level there is nothing further to play.
check "the first level is drawn" play_first_start || exit 1
check "the tutorial's first steps are taken by the pointer" takes_tutorial_steps
check "the save is written under the application data folder" test -s "$files/prefs.json"
check "a second copy is refused in a message box" second_copy_is_refused
check "the window closes in order" closes
# The restart is at a display scale of 2: twice the usual dots to the inch.
wine reg add 'HKCU\Control Panel\Desktop' /v LogPixels /t REG_DWORD /d 192 /f >>"$root/wine.txt" 2>&1
check "the save is found again after a restart" finds_the_save_again
check "the first step is taken by the pointer at a display scale of 2" plays_at_twice_the_density
check "the window closes in order after the restart" closes
check "no error is logged" bash -c "! grep -q ERROR '$log'"
echo "Played the Windows build under Wine in $((SECONDS - begun)) s."
[ "$failures" = 0 ]
