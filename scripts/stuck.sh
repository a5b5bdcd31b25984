#!/usr/bin/env bash
# stuck.sh GAME_DLL: holds the real game's main thread still in the middle of a step, on the current display, asks the
# game to stop with SIGTERM, and checks that it ends within a few seconds with prefs.json whole and the last change in it.
# The thread is held by strace, which keeps each of its system calls waiting; the other threads run on. A held thread
# cannot go until strace lets it, so the end is seen as the game's last word in its log and every other thread gone.
set -euo pipefail
source "$(dirname "$0")/window.sh" stuck "$1"
command -v strace >/dev/null || fail "needs strace"
tracer=
trap 'kill $tracer 2>/dev/null || true; kill -9 $pid 2>/dev/null || true; rm -rf "$folder"' EXIT

sound() { jq -r '.GlobalSoundKey // 1' "$folder/prefs.json"; }
threads() { awk '/^Threads:/ { print $2 }' "/proc/$pid/status" 2>/dev/null || echo 0; }

dotnet "$game" --data-dir "$folder" --size 540x960 --seed 1 >/dev/null 2>&1 &
pid=$!
window=$(timeout 30 xdotool search --sync --pid $pid --name '^Bralvent$' | head -1) || fail "no window"
wait_for '[ "$(logged "First frame")" -gt 0 ]'

# Past the first level's tutorial, which keeps the settings closed; then the sound switch, the last change.
wait_for 'click 270 340; [ "$(logged 这个毛线是否可克隆)" -gt 0 ]'
sleep 1
wait_for 'click 45 45; sleep 0.8; [ "$(logged "EventTracker| setting")" -gt 0 ]'
sleep 1
click 270 375
wait_for '[ -e "$folder/prefs.json" ] && [ "$(sound)" = 0 ]'

strace -qq -o /dev/null -e trace=all -e inject=all:delay_enter=60s -p $pid &
tracer=$!
sleep 2
[ "$(logged 'did not stop in time')" -eq 0 ] || fail "the game was ended before it was asked to stop"
asked=$(date +%s%N)
kill -TERM $pid
wait_for '[ "$(logged "did not stop in time")" -gt 0 ] && [ "$(threads)" -le 1 ]'
took=$((($(date +%s%N) - asked) / 1000000))
[ $took -lt 5000 ] || fail "the game took $took ms to end"
kill $tracer
wait $pid || fail "the game ended with $?"
[ "$(sound)" = 0 ] || fail "prefs.json lost the sound switch: $(cat "$folder/prefs.json")"
jq -e '.PLAYER_DATA | fromjson | .CoinNum' "$folder/prefs.json" >/dev/null || fail "the player record did not read"
echo "stuck: a game whose main thread was held ended $took ms after SIGTERM, with prefs.json whole and the last change kept"
