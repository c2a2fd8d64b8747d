#!/usr/bin/env bash
# Runs a development tool: ./dev.sh COMMAND [OPTIONS]; ./dev.sh --help lists them.
set -euo pipefail
source "$(dirname "$0")/tools/shell/setup.sh"

configuration=Debug
draws=false
case "${1:-}" in
  tour) draws=true ;;
  soak-graphics) draws=true configuration=Release ;;
  # It runs a window manager and moves the pointer, which must not happen on the developer's own screen.
  bench | bench-launch | soak-kills)
    draws=true configuration=Release
    unset DISPLAY WAYLAND_DISPLAY
    want xdotool has_command xdotool
    want openbox has_command openbox
    ;;
  bench* | check-screens | playthrough | soak*) configuration=Release ;;
esac

want_game
if $draws && ! has_display; then want_virtual_screen; fi
install_missing
build tools "$configuration"

folder=$(tr A-Z a-z <<<"$configuration")
tool=(dotnet "$root/artifacts/bin/Lumenfall.Tools/$folder/Lumenfall.Tools.dll" "${@:---help}")
if $draws && ! has_display; then on_virtual_screen "${tool[@]}"; else exec "${tool[@]}"; fi
