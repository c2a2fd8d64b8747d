# Sourced by play.sh, test.sh and dev.sh: finds what this machine lacks, says so and installs it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
missing=()
any_libicu='^libicu[0-9]+$' # Each release of Debian numbers it differently.

fail() {
  echo "$1" >&2
  exit 1
}

on_linux() { [ "$(uname)" = Linux ]; }
has_library() { PATH=$PATH:/sbin:/usr/sbin ldconfig -p | grep -F "$1" >/dev/null; }
has_font() { [ -n "$(fc-list "$1" 2>/dev/null)" ]; }
has_command() { command -v "$1" >/dev/null; }
has_display() { ! on_linux || [ -n "${DISPLAY:-}" ]; }

# want PACKAGE CHECK...: the package is to be installed unless the check passes.
want() { ! on_linux || "${@:2}" || missing+=("$1"); }

want_game() {
  has_command dotnet || fail "The .NET 10 SDK is needed: see https://dotnet.microsoft.com/download"
  want "$any_libicu" has_library libicuuc.so
  want ca-certificates has_library libssl.so
  want libgl1 has_library libGL.so.1
  want libx11-6 has_library libX11.so.6
  want libxcursor1 has_library libXcursor.so.1
  want libxi6 has_library libXi.so.6
  want libxinerama1 has_library libXinerama.so.1
  want libxrandr2 has_library libXrandr.so.2
  want fontconfig has_command fc-list
  want fonts-noto-core has_font 'Noto Sans Thai'
  want fonts-noto-cjk has_font 'Noto Sans CJK KR'
}

want_virtual_screen() {
  want xvfb has_command xvfb-run
  want xauth has_command xauth
}

install_missing() {
  [ ${#missing[@]} -gt 0 ] || return 0
  local names=${missing[*]//"$any_libicu"/libicu}
  has_command apt-get || fail "Please install your system's equivalent of these Debian packages: $names"
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  if [ "$(id -u)" -ne 0 ]; then
    has_command sudo || fail "Please install these packages as root: $names"
    apt=(sudo "${apt[@]}")
  fi
  echo "Installing what this machine lacks: $names" >&2
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null || fail "Could not install: $names"
  missing=()
}

# build PROJECT CONFIGURATION: silent unless it fails.
build() {
  local log
  log=$(dotnet build "$root/$1" -c "$2" -v quiet 2>&1) || fail "$log"
}

# Only Linux has one; elsewhere the real screen serves.
on_virtual_screen() {
  if on_linux; then xvfb-run -a -s '-noreset -screen 0 1600x1400x24' "$@"; else "$@"; fi
}
