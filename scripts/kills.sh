#!/usr/bin/env bash
# kills.sh GAME_DLL [ROUNDS]: kills the real game with SIGKILL at random moments while it saves, on the current display,
# and checks that prefs.json always reads and keeps every change older than a second. Rounds take turns: one flips the
# sound switch, a stored key of its own; the next pays a coin into the claw machine and drops the claw, which changes
# the player record at once and again when the grab ends. Takes some ten seconds a round.
set -euo pipefail
source "$(dirname "$0")/window.sh" kills "$1"
rounds=${2:-50}

# Enough for every claw round, so that none is refused for want of coins.
coins_to_spend=1000

now() { date +%s%N; }
# The sound switch, which is on until first turned off.
sound() { grep -o '"GlobalSoundKey": [01]' "$folder/prefs.json" | grep -o '[01]$' || echo 1; }
# The player record's coins; reading it fails the run when the record is not whole JSON.
record() { jq -r '.PLAYER_DATA' "$folder/prefs.json"; }
coins() { record | jq -e '.CoinNum' || fail "the player record did not read: $(record)"; }

# The game's own reading is the test of the file: it sets an unreadable one aside, and so it does the player record.
start() {
  launches=$(logged 'First frame')
  dotnet "$game" --data-dir "$folder" --size 540x960 --seed 1 "$@" >/dev/null 2>&1 &
  pid=$!
  window=$(timeout 30 xdotool search --sync --pid $pid --name '^Bralvent$' | head -1) || fail "no window"
  [ -z "$(find "$folder" -name '*.unreadable*')" ] || fail "a file did not read after the kill before: $(find "$folder" -name '*.unreadable*')"
  wait_for '[ "$(logged "First frame")" -gt $launches ]'
}

refused=0

# Every change made in a round, with when it was made; a kill may lose only those of its last second.
made=()
change() { made+=("$(now) $1"); }

# Whether the stored value is the one of the last change older than a second, or one of those since.
kept() {
  local allowed=$1 killed=$2 at after
  for click in "${made[@]}"; do
    read -r at after <<<"$click"
    if [ $((killed - at)) -gt 1000000000 ]; then allowed=$after; else allowed+=" $after"; fi
  done
  echo "$allowed"
}

# kill_after_changes BEFORE READER WHAT: kills the game, and fails unless READER gives a value that the round's changes allow.
kill_after_changes() {
  local allowed
  kill_now
  allowed=$(kept "$1" "$killed")
  made=()
  [[ " $allowed " == *" $($2) "* ]] || fail "round $round kept $3 $($2), but a change older than a second made it $allowed"
  kept_now="$($2) of $allowed"
}

kill_now() {
  kill -9 $pid
  killed=$(now)
  wait $pid 2>/dev/null || true
}

# The settings, once the board takes taps; then the sound switch, whose every click changes prefs.json.
sound_round() {
  local before value clicks
  before=$(sound)
  start
  opened=$(logged 'EventTracker| setting')
  wait_for 'click 45 45; sleep 0.8; [ "$(logged "EventTracker| setting")" -gt $opened ]'
  sleep 1
  value=$before
  clicks=$((RANDOM % 6 + 1))
  for _ in $(seq $clicks); do
    click 270 375
    value=$((1 - value))
    change $value
    sleep "0.$((RANDOM % 4))"
  done
  sleep "$((RANDOM % 2)).$((RANDOM % 10))"
  kill_after_changes "$before" sound sound
  echo "round $round: $clicks clicks on the sound switch, kept $kept_now"
}

# A coin dragged into the slot, then the green button, which drops the claw; the kill comes during the grab or after.
# A kill within a second of the coin may keep either balance. A later one must keep the spent coin, so the coin is
# first seen on disk within that second; one never seen was a drag that the machine refused, which changes nothing.
claw_round() {
  local before delay
  before=$(coins)
  start --scene CatchDoll
  sleep 0.5
  drag 160 690 250 695
  dropped=$(now)
  delay=$((RANDOM % 5)).$((RANDOM % 10))
  if [ "${delay%.*}" -eq 0 ]; then
    delay=0.$((RANDOM % 8))
    change $((before - 1))
    sleep "$delay"
  else
    until [ "$(coins)" -ne "$before" ] || [ $(($(now) - dropped)) -gt 1000000000 ]; do sleep 0.05; done
    if [ "$(coins)" -ne "$before" ]; then
      made+=("$dropped $((before - 1))")
    else
      sleep 2
      [ "$(coins)" -eq "$before" ] || fail "round $round saved the coin later than a second after it was spent"
      refused=$((refused + 1))
    fi
    click 420 715
    sleep "$delay"
  fi
  kill_after_changes "$before" coins coins
  echo "round $round: a coin and a grab, killed after ${delay} s, kept $kept_now coins"
}

# Past the first level's tutorial, which keeps the settings closed; then coins for the claw machine.
start
wait_for 'click 270 340; [ "$(logged 这个毛线是否可克隆)" -gt 0 ]'
sleep 1
kill -TERM $pid
wait $pid
record | jq -c ".CoinNum = $coins_to_spend" | jq -R '{PLAYER_DATA: .}' | jq -s '.[1] * .[0]' - "$folder/prefs.json" >"$folder/prefs.new"
mv "$folder/prefs.new" "$folder/prefs.json"

for round in $(seq "$rounds"); do
  if ((round % 2)); then sound_round; else claw_round; fi
done
start
kill -TERM $pid
wait $pid
echo "kills: prefs.json and the player record read after each of $rounds kills and kept every change older than a second ($refused coins refused)"
