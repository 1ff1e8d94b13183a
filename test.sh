#!/usr/bin/env bash
# Checks the formatting, builds, runs the tests, and plays in a real window.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh
install_packages "${GAME_PACKAGES[@]}" xvfb xdotool python3-xlib
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin' '**/obj'
dotnet build -c Release --nologo -v quiet
dotnet test -c Release --no-build --nologo
# A few minutes of careless play, the same every run.
dotnet run -c Release --no-build --project tools/Munvel.Tools -- soak --hours 0.25 --seed 7 --kills 0
# The real game killed a few times while it saves.
dotnet run -c Release --no-build --project tools/Munvel.Tools -- soak --hours 0 --kills 3 --seed 7
# An hour of a sensible player's game, held against its pace.
dotnet run -c Release --no-build --project tools/Munvel.Tools -- pace --hours 1 --seed 1
bash tests/window.sh
