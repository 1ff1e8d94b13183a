#!/usr/bin/env bash
# Builds the game and runs it: ./play.sh [--data-dir DIR]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"
install_packages "${GAME_PACKAGES[@]}"
dotnet build "$root/src/Munvel.Desktop" -c Release --nologo -v quiet
exec dotnet "$root/src/Munvel.Desktop/bin/Release/net10.0/Munvel.Desktop.dll" "$@"
