#!/usr/bin/env bash
# Builds the game and opens it: ./play.sh [--data-dir DIR] [--size WxH] [--status-url URL] [--reset-account]
set -euo pipefail
source "$(dirname "$0")/tools/shell/setup.sh"

want_game
install_missing
[ -d "$root/artifacts/bin/Lumenfall.Desktop/release" ] || [ ! -t 1 ] || echo "Building Lumenfall; the first time takes a minute."
build src/desktop Release
exec dotnet "$root/artifacts/bin/Lumenfall.Desktop/release/Lumenfall.Desktop.dll" "$@"
