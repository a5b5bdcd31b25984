#!/usr/bin/env bash
# smoke.sh GAME_DLL: drives the real window on the current display with real clicks.
set -euo pipefail
source "$(dirname "$0")/window.sh" smoke "$1"

picture() { xwd -silent -id "$window" | cksum; }

refusal=$(env -u DISPLAY -u WAYLAND_DISPLAY dotnet "$game" --data-dir "$folder" 2>&1) && fail "started without a display"
[ "$(wc -l <<<"$refusal")" -eq 1 ] || fail "more than one line without a display: $refusal"
refusal=$(MESA_GL_VERSION_OVERRIDE=3.0 dotnet "$game" --data-dir "$folder" 2>&1) && fail "started without OpenGL 3.3"
[[ $refusal == *'OpenGL 3.3'* && $(wc -l <<<"$refusal") -eq 1 ]] || fail "no one line without OpenGL 3.3: $refusal"
dotnet "$game" --scene Nowhere >/dev/null 2>&1 && fail "accepted an unknown scene"

dotnet "$game" --data-dir "$folder" --size 540x960 --seed 1 >"$folder/terminal" 2>&1 &
pid=$!
window=$(timeout 30 xdotool search --sync --name '^Bralvent$') || fail "no window"

# The tutorial's first petal, which takes a tap once the board has opened.
wait_for 'click 270 340; [ "$(logged 这个毛线是否可克隆)" -gt 0 ]'
sleep 2
before=$(picture)

# The flower pot.
clicks=$(logged 点击到了物体)
click 270 740
wait_for '[ "$(logged 点击到了物体)" -gt "$clicks" ]'
[ "$(picture)" != "$before" ] || fail "the picture did not change"

# No box can be added on the first level, so each click on that booster is one toast and one haptic.
sleep 2
haptics=$(logged 'Haptic Selection')
click 270 880 20
wait_for '[ "$(logged "Haptic Selection")" -eq $((haptics + 20)) ]'

[[ $(timeout 20 dotnet "$game" --data-dir "$folder" 2>&1) == *'already using'* ]] || fail "a second copy started on the same folder"

# A window destroyed from outside ends the run in order, as the window manager's close does.
xdotool windowclose "$window"
wait $pid || fail "did not exit cleanly when its window was destroyed"
grep -q 'isFirstPlayer\\":false' "$folder/prefs.json" || fail "did not save"

dotnet "$game" --data-dir "$folder" --size 540x960 >>"$folder/terminal" 2>&1 &
pid=$!
wait_for '[ "$(logged "First frame")" -eq 2 ]'
kill -TERM $pid
wait $pid || fail "did not exit cleanly on SIGTERM"
[ "$(logged ' Exception ')" -eq 0 ] || fail "logged an exception: $(grep -A5 ' Exception ' "$folder/game.log")"
[ ! -s "$folder/terminal" ] || fail "wrote to the terminal: $(cat "$folder/terminal")"
echo "smoke: the window opened, took every click and saved"
