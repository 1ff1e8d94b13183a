#!/usr/bin/env bash
# Plays a new game in the real window under Xvfb, and finds the coins again after a second launch.
# Then quits on each signal and on a full disk. WINDOW_DISPLAY=:N runs it on a display that is already there.
set -euo pipefail
game=(dotnet "$(cd "$(dirname "$0")/.." && pwd)/src/Munvel.Desktop/bin/Release/net10.0/Munvel.Desktop.dll")
work=$(mktemp -d)
data=$work/data
trap 'kill $(jobs -p) 2>/dev/null || true; wait; umount "$work/full" 2>/dev/null || true; rm -rf "$work"' EXIT
set -m # A background job ignores SIGINT unless it has a process group of its own.

fail() { echo "Window test: $1" >&2; exit 1; }
await() { for _ in $(seq 300); do "$@" && return; sleep 0.2; done; fail "waited in vain for: $*"; }
stored() { grep -oP "\\b$1\\\\(\"|u0022):\\K[^,]+" "$data/preferences.json" 2>/dev/null | head -n 1; }
has_started() { [ "$(stored isIntro)" = true ]; }
has_saved_since() { [ "$(stored LastSave)" != "$1" ]; }
launch() { "${game[@]}" --data-dir "$data" 2>"$work/said" & pid=$!; }
stop() { kill "-$1" $pid; wait $pid || fail "SIG$1 ended the game with $?"; }
tap() { xdotool mousemove --window "$(xdotool search --name 'The Munvel King')" "$1" "$2" click --repeat "$3" --delay 250 1; }

if [ -n "${WINDOW_DISPLAY:-}" ]; then
    echo "${WINDOW_DISPLAY#:}" >"$work/display"
else
    Xvfb -displayfd 3 -screen 0 1280x1200x24 3>"$work/display" >/dev/null 2>&1 &
    await test -s "$work/display"
fi
DISPLAY=":$(cat "$work/display")"
export DISPLAY SDL_VIDEO_DRIVER=x11

! "${game[@]}" --nonsense 2>/dev/null || fail "an unknown argument was accepted"
refused=0
(cd "$work" && "${game[@]}" --data-dir --fullscreen 2>said) || refused=$?
[ $refused = 2 ] && grep -q "Usage:" "$work/said" && [ ! -e "$work/--fullscreen" ] ||
    fail "an option was taken for the data folder"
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

saved=$(stored LastSave)
launch
await has_saved_since "$saved"
sleep 1.1
saved=$(stored LastSave)
stop HUP
has_saved_since "$saved" || fail "SIGHUP did not save"
echo "Window test: $coins coins earned and kept; SIGTERM, SIGINT, SIGHUP and the close button each saved and ended with 0."

# Whatever stands at the temporary names of the save and of its copy gives way: the quit saves, and nothing outside the
# data folder is written, neither the file that a link leads to nor one where a dangling link points.
echo "not the game's" >"$work/theirs.txt"
cp "$work/theirs.txt" "$work/theirs.before"
for obstacle in folder link; do
    saved=$(stored LastSave)
    launch
    await has_saved_since "$saved"
    sleep 1.1
    for temporary in "$data/preferences.json.tmp" "$data/preferences.last-good.json.tmp"; do
        rm -rf "$temporary"
        if [ $obstacle = folder ]; then
            mkdir -p "$temporary/inside"
        fi
    done
    if [ $obstacle = link ]; then
        ln -s "$work/theirs.txt" "$data/preferences.json.tmp"
        ln -s "$work/nowhere.txt" "$data/preferences.last-good.json.tmp"
    fi
    saved=$(stored LastSave)
    stop TERM
    has_saved_since "$saved" || fail "a $obstacle at the save's temporary name kept the quit from saving"
    [ -f "$data/preferences.json" ] && [ ! -L "$data/preferences.json" ] && [ ! -L "$data/preferences.last-good.json" ] \
        || fail "a $obstacle at the save's temporary name took the save's own place"
    [ ! -s "$work/said" ] || fail "a $obstacle at the save's temporary name was told: $(cat "$work/said")"
done
cmp -s "$work/theirs.txt" "$work/theirs.before" && [ ! -e "$work/nowhere.txt" ] \
    || fail "a link at the save's temporary name was written through"
echo "Window test: a folder and a link at the save's temporary names gave way; each quit saved and ended with 0."

# What is put at the save or at its copy while the game runs gives way at the next write: a folder is moved aside whole,
# a link is replaced and nothing is written where it leads. The quit saves with 0, and the next launch takes the save up.
for obstacle in folder link; do
    saved=$(stored LastSave)
    launch
    await has_saved_since "$saved"
    sleep 1.1
    coins=$(stored coin)
    saved=$(stored LastSave)
    aside=$(find "$data" -maxdepth 1 -name '*damaged*' | wc -l)
    for file in "$data/preferences.json" "$data/preferences.last-good.json"; do
        rm -f "$file"
        if [ $obstacle = folder ]; then
            mkdir -p "$file/inside" && echo "the player's" >"$file/inside/kept.txt"
        fi
    done
    if [ $obstacle = link ]; then
        ln -s "$work/theirs.txt" "$data/preferences.json"
        ln -s "$work/nowhere.txt" "$data/preferences.last-good.json"
    fi
    tap 270 330 8
    stop TERM
    [ -f "$data/preferences.json" ] && [ ! -L "$data/preferences.json" ] && [ -f "$data/preferences.last-good.json" ] \
        && [ ! -L "$data/preferences.last-good.json" ] || fail "a $obstacle put at the save while the game ran kept its place"
    has_saved_since "$saved" && [ "$(stored coin)" -ge "$coins" ] \
        || fail "a $obstacle put at the save while the game ran kept the quit from saving"
    [ ! -s "$work/said" ] || fail "a $obstacle put at the save while the game ran was told: $(cat "$work/said")"
    if [ $obstacle = folder ]; then
        [ "$(grep -l "the player's" "$data"/preferences*damaged*/inside/kept.txt | wc -l)" = 2 ] \
            || fail "a folder put at the save while the game ran was not kept whole"
        aside=$((aside + 2))
    fi
    coins=$(stored coin)
    saved=$(stored LastSave)
    launch
    await has_saved_since "$saved"
    stop TERM
    [ "$(stored coin)" -ge "$coins" ] && [ "$(find "$data" -maxdepth 1 -name '*damaged*' | wc -l)" = "$aside" ] \
        || fail "the launch after a $obstacle put at the save did not take the save up whole"
done
cmp -s "$work/theirs.txt" "$work/theirs.before" && [ ! -e "$work/nowhere.txt" ] \
    || fail "a link put at the save while the game ran was written through"
echo "Window test: a folder and a link put at the save and its copy while the game ran gave way; each quit saved with 0."

# The game's own files, damaged in a copy of the build: each ends the launch in one line with exit code 1, before play,
# and a pipe in the way keeps nothing waiting. The copy finds its own assets beside it, as an installed game does.
build=$(dirname "${game[1]}")
root=$(cd "$(dirname "$0")/.." && pwd)
damaged() {
    local what=$1 file=$2 told=$3 code=0
    rm -rf "$work/copy" && cp -r "$build" "$work/copy" && cp -r "$root/assets" "$work/copy/assets"
    (cd "$work/copy/assets" && eval "$what")
    timeout -k 5 20 dotnet "$work/copy/$(basename "${game[1]}")" --data-dir "$work/copy-data" 2>"$work/said" || code=$?
    [ "$code" = 1 ] || fail "$file, damaged ($what), ended the game with $code: $(head -c 400 "$work/said")"
    [ "$(wc -l <"$work/said")" = 1 ] && grep -qF "$file" "$work/said" && grep -qF "$told" "$work/said" \
        || fail "$file, damaged ($what), was told: $(head -c 400 "$work/said")"
}
damaged "rm settings.json && mkfifo settings.json" settings.json "it is a pipe, a device or a socket, not a file"
damaged "rm settings.json && mkdir settings.json" settings.json "it is a folder, not a file"
damaged "sed -i '1s/,DetailKey//' 'CSV/Data/Munvel Table - Costume.csv'" "'assets/CSV/Data/Munvel Table - Costume.csv'" \
    "it has no column 'DetailKey'. Reinstall the game."
damaged "rm 'CSV/Data/Munvel Table - Build.csv' && mkfifo 'CSV/Data/Munvel Table - Build.csv'" \
    "'assets/CSV/Data/Munvel Table - Build.csv'" "it is a pipe"
damaged "echo '<svg width=\"8\" height=\"8\"><g>' >Art/Ui/bar_back.svg" "'assets/Art/Ui/bar_back.svg'" \
    "it is no picture that can be read"
echo "Window test: a pipe and a folder at the settings, a table without a column, a pipe at a table and a picture" \
    "that does not parse each ended the launch in one line with exit code 1."

# A record whose list is far longer than play makes, in a file and a copy just within what a launch reads: it is bounded
# on load, the quit saves, and the next launch takes up what was saved without setting anything aside.
played=$data
data=$work/long
mkdir "$data"
/usr/bin/python3 -c '
import json, sys
prefs = json.load(open(sys.argv[1]))
record = json.loads(prefs["USER_DATA"])
record["achievement"] = [{"Id": "m"}] * 4_000_000
prefs["USER_DATA"] = json.dumps(record, separators=(",", ":"))
for name in sys.argv[2:]:
    json.dump(prefs, open(name, "w"))
' "$played/preferences.json" "$data/preferences.json" "$data/preferences.last-good.json"
[ "$(stat -c %s "$data/preferences.json")" -lt $((64 << 20)) ] || fail "the long list was made too long to be read"
md5sum "$data"/*.json >"$work/long.sums"

# The game scene loads some five seconds after the launch and takes seconds over this record: a signal then ends it at
# once, with nothing written.
launch
sleep 6.5
kill -TERM $pid
for _ in $(seq 10); do kill -0 $pid 2>/dev/null || break; sleep 0.1; done
! kill -0 $pid 2>/dev/null || { kill -KILL $pid; fail "SIGTERM during a long load did not end the game within a second"; }
wait $pid || fail "SIGTERM during a long load ended the game with $?"
md5sum --quiet -c "$work/long.sums" || fail "SIGTERM during a long load wrote the stored game"

saved=$(stored LastSave)
launch
await has_saved_since "$saved"
sleep 1.1
stop TERM
missions=$(grep -o 'Id\\":\\"m' "$data/preferences.json" | wc -l)
[ "$missions" -gt 20 ] && [ "$(stat -c %s "$data/preferences.json")" -lt $((1 << 20)) ] \
    || fail "the long list was saved as $missions missions in $(stat -c %s "$data/preferences.json") bytes"
aside=$(ls "$data" | grep -c damaged)
saved=$(stored LastSave)
launch
await has_saved_since "$saved"
stop TERM
[ "$(ls "$data" | grep -c damaged)" = "$aside" ] || fail "the next launch set aside what the long list was saved as"
[ "$(grep -o 'Id\\":\\"m' "$data/preferences.json" | wc -l)" = "$missions" ] || fail "the next launch lost missions"
echo "Window test: 4,000,000 missions were bounded to $missions on load, saved, and taken up again; SIGTERM during the load ended it at once."
data=$played

if [ "$(id -u)" != 0 ]; then
    echo "Window test: the full disk is made with a mount, which needs root; not tried."
    exit 0
fi
# A disk with room for the game's folder and nothing more.
mkdir "$work/full"
mount -t tmpfs -o size=256k munvel-full "$work/full"
cp -r "$work/data" "$work/full/data"
rm -f "$work/full/data/running.lock"
data=$work/full/data
fill() { dd if=/dev/zero of="$work/full/filler" bs=4k 2>/dev/null || true; sync; }

# Room again within a moment of the quit: the quit's last write goes through after all.
saved=$(stored LastSave)
launch
await has_saved_since "$saved"
fill
tap 270 330 8
saved=$(stored LastSave)
kill -TERM $pid
sleep 0.3
rm "$work/full/filler"
wait $pid || fail "a disk that had room again a moment after the quit ended the game with $?"
has_saved_since "$saved" || fail "a disk that had room again a moment after the quit was not written"

# No room at all: the play since the last save is lost, and the game says so.
saved=$(stored LastSave)
launch
await has_saved_since "$saved"
fill
sleep 0.5
cp "$data/preferences.json" "$work/before.json"
tap 270 330 8
code=0
kill -TERM $pid
wait $pid || code=$?
[ "$code" = 1 ] || fail "a quit on a full disk ended with $code, not 1"
[ "$(wc -l <"$work/said")" = 1 ] && grep -q "could not be saved" "$work/said" \
    || fail "a quit on a full disk said: $(cat "$work/said")"
cmp -s "$work/before.json" "$data/preferences.json" || fail "a quit on a full disk changed the stored game"
echo "Window test: a full disk at the quit was tried again, then told in one line with exit code 1: $(cat "$work/said")"
