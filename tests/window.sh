#!/usr/bin/env bash
# Plays a new game in the real window under Xvfb, and finds the coins again after a second launch.
set -euo pipefail
game=(dotnet "$(dirname "$0")/../src/Munvel.Desktop/bin/Release/net10.0/Munvel.Desktop.dll")
work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT
set -m # A background job ignores SIGINT unless it has a process group of its own.

fail() { echo "Window test: $1" >&2; exit 1; }
await() { for _ in $(seq 300); do "$@" && return; sleep 0.2; done; fail "waited in vain for: $*"; }
stored() { grep -oP "\\b$1\\\\(\"|u0022):\\K[^,]+" "$work/data/preferences.json" 2>/dev/null | head -n 1; }
has_started() { [ "$(stored isIntro)" = true ]; }
has_saved_since() { [ "$(stored LastSave)" != "$1" ]; }
launch() { "${game[@]}" --data-dir "$work/data" & pid=$!; }
stop() { kill "-$1" $pid; wait $pid || fail "SIG$1 ended the game with $?"; }
tap() { xdotool mousemove --window "$(xdotool search --name 'The Munvel King')" "$1" "$2" click --repeat "$3" --delay 250 1; }

Xvfb -displayfd 3 -screen 0 1280x1200x24 3>"$work/display" >/dev/null 2>&1 &
await test -s "$work/display"
DISPLAY=":$(cat "$work/display")"
export DISPLAY SDL_VIDEO_DRIVER=x11

! "${game[@]}" --nonsense 2>/dev/null || fail "an unknown argument was accepted"
launch
await has_started
! timeout 20 "${game[@]}" --data-dir "$work/data" 2>"$work/second" && [ -s "$work/second" ] || fail "a second process was let in"
tap 270 330 24
stop TERM
coins=$(stored coin)
[ "$coins" -gt 0 ] || fail "tapping the belt stored no coins"

saved=$(stored LastSave)
launch
await has_saved_since "$saved"
stop INT
[ "$(stored coin)" -ge "$coins" ] || fail "the second launch lost coins"

saved=$(stored LastSave)
launch
await has_saved_since "$saved"
sleep 1.1
saved=$(stored LastSave)
/usr/bin/python3 "$(dirname "$0")/close-window.py" "$(xdotool search --name 'The Munvel King')"
wait $pid || fail "closing the window ended the game with $?"
has_saved_since "$saved" || fail "closing the window did not save"
echo "Window test passed: $coins coins earned and kept; SIGTERM, SIGINT and the close button each saved and ended with 0."
