#!/usr/bin/env bash
# Opens the built game on the current (virtual) screen and uses it as a player would. test.sh runs it.
set -euo pipefail
cd "$(dirname "$0")/../.."

game=(dotnet artifacts/bin/Lumenfall.Desktop/release/Lumenfall.Desktop.dll)
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "window check: $1"
  cat "$scratch/log"
  exit 1
}

# eventually WHAT COMMAND...: the command must succeed within a minute.
eventually() {
  local deadline=$((SECONDS + 60))
  until "${@:2}" 2>/dev/null; do
    [ $SECONDS -lt $deadline ] || fail "never happened: $1"
    sleep 0.1
  done
}

# refuses WORDS COMMAND...: the command must fail with one line that holds the words.
refuses() {
  local said
  if said=$(timeout 60 "${@:2}" 2>&1); then fail "was not refused: ${*:2}"; fi
  [[ $said == *"$1"* && $said != *$'\n'* ]] || fail "expected one line with '$1', got: $said"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Lumenfall$'); }
is_managed() { xdotool get_num_desktops >/dev/null; }
has_reached() { grep -q "^$1 " "$scratch/milestones"; }
is_active() { [ "$(xdotool getactivewindow)" = "$window" ]; }
has_ended() { ! kill -0 "$pid"; }

# shows X Y RRGGBB: the colour of one pixel of the window.
shows() { [ "$(import -window "$window" -crop "1x1+$1+$2" -depth 8 -format '%[hex:p{0,0}]' info:)" = "$3" ]; }

# A blank or broken frame has a handful of colours.
is_picture() { [ "$(import -window "$window" -depth 8 -format '%k' info:)" -gt 1000 ]; }

# Press and release come back to back, as a touchpad's do.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# keep_at MILESTONE COMMAND...: runs the command once more unless the game has got there.
keep_at() { has_reached "$1" || { "${@:2}" && sleep 1 && false; }; }

# Without animations a restored window is in its place at once.
cat >"$scratch/openbox.xml" <<'XML'
<openbox_config xmlns="http://openbox.org/3.4/rc">
  <theme><animateIconify>no</animateIconify></theme>
  <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
</openbox_config>
XML
openbox --config-file "$scratch/openbox.xml" >/dev/null 2>&1 &
touch "$scratch/log"
eventually "the window manager starts" is_managed
"${game[@]}" --data-dir "$scratch/data" --size 375x667 --milestones >"$scratch/milestones" 2>"$scratch/log" &
pid=$!

backdrop=120E24
eventually "the window opens" find_window
eventually "the start button appears" has_reached start_button
eventually "the title is drawn" is_picture

xdotool windowsize "$window" 975 667
eventually "the canvas is centred between plain bars in a wider window" shows 115 540 $backdrop
xdotool windowminimize --sync "$window"
xdotool windowactivate "$window"
eventually "the window comes back" is_active
eventually "a click on the start button leads into the battle" keep_at battle click 487 577
eventually "the hero wins a fight once the back key has answered the greeting" keep_at first_kill xdotool key Escape
is_picture || fail "the battle is not drawn"

refuses "Another Lumenfall" "${game[@]}" --data-dir "$scratch/data"
refuses "cannot be written" "${game[@]}" --data-dir "$scratch/log/below-a-file"
mkdir "$scratch/mistaken" && echo '{ "termsUrl": "nowhere" }' >"$scratch/mistaken/client.json"
refuses "termsUrl" "${game[@]}" --data-dir "$scratch/mistaken"
cp -r "$(dirname "${game[1]}")" "$scratch/copy" && echo "<plist" >"$scratch/copy/content/LogicData/SkillData.xml"
refuses "SkillData.xml" dotnet "$scratch/copy/Lumenfall.Desktop.dll" --data-dir "$scratch/other" --status-url http://127.0.0.1:9/
refuses "https" "${game[@]}" --status-url http://example.com/qmstatus/
refuses "--frobnicate" "${game[@]}" --frobnicate
refuses "xvfb-run" env -u DISPLAY "${game[@]}" --data-dir "$scratch/other"
refuses "OpenGL 3.3" env LIBGL_ALWAYS_SOFTWARE=1 MESA_GL_VERSION_OVERRIDE=2.1 "${game[@]}" --data-dir "$scratch/other"

xdotool key alt+F4
eventually "closing the window ends the game" has_ended
wait "$pid" || fail "the game ended with status $?"
[ ! -s "$scratch/log" ] || fail "the game printed something"

database="$scratch/data/profiles/local/server.db"
echo "not a database" >"$database"
refuses "server.db" "${game[@]}" --data-dir "$scratch/data"
grep -q "not a database" "$database" || fail "a damaged database was replaced"
