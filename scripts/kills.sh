#!/usr/bin/env bash
# kills.sh GAME_DLL [ROUNDS]: kills the real game with SIGKILL at random moments while it saves, on the current display,
# and checks that prefs.json always reads and keeps every change older than a second. Takes some ten seconds a round.
set -euo pipefail
source "$(dirname "$0")/window.sh" kills "$1"
rounds=${2:-50}

now() { date +%s%N; }
# The sound switch, which is on until first turned off.
sound() { grep -o '"GlobalSoundKey": [01]' "$folder/prefs.json" | grep -o '[01]$' || echo 1; }

# The game's own reading is the test of the file: it sets an unreadable one aside.
start() {
  dotnet "$game" --data-dir "$folder" --size 540x960 --seed 1 >/dev/null 2>&1 &
  pid=$!
  window=$(timeout 30 xdotool search --sync --pid $pid --name '^Bralvent$' | head -1) || fail "no window"
  [ -z "$(find "$folder" -name '*.unreadable*')" ] || fail "prefs.json did not read after the kill before: $(cat "$folder"/*.unreadable*)"
}

# Past the first level's tutorial, which keeps the settings closed.
start
wait_for 'click 270 340; [ "$(logged 这个毛线是否可克隆)" -gt 0 ]'
sleep 1
kill -TERM $pid
wait $pid

made=()
for round in $(seq "$rounds"); do
  before=$(sound)
  start
  # The settings, once the board takes taps; then the sound switch, whose every click changes prefs.json.
  opened=$(logged 'EventTracker| setting')
  wait_for 'click 45 45; sleep 0.8; [ "$(logged "EventTracker| setting")" -gt $opened ]'
  sleep 1

  # Each click with the value it makes and when; a kill may lose only those of its last second.
  value=$before
  clicks=$((RANDOM % 6 + 1))
  for _ in $(seq $clicks); do
    click 270 375
    value=$((1 - value))
    made+=("$(now) $value")
    sleep "0.$((RANDOM % 4))"
  done
  sleep "$((RANDOM % 2)).$((RANDOM % 10))"
  kill -9 $pid
  killed=$(now)
  wait $pid 2>/dev/null || true

  allowed=$before
  for click in "${made[@]}"; do
    read -r at after <<<"$click"
    if [ $((killed - at)) -gt 1000000000 ]; then allowed=$after; else allowed+=" $after"; fi
  done
  made=()
  [[ " $allowed " == *" $(sound) "* ]] || fail "round $round kept $(sound), but a change older than a second made it $allowed"
  echo "round $round: $clicks clicks, kept $(sound) of $allowed"
done
start
kill -TERM $pid
wait $pid
echo "kills: prefs.json read after each of $rounds kills and kept every change older than a second"
