# Sourced by the scripts that drive the real window: window.sh NAME GAME_DLL sets up a data folder that is removed at
# the end, with the game's process and window in $pid and $window.
name=$1
game=$2
folder=$(mktemp -d)
pid=
window=
trap 'kill -9 $pid 2>/dev/null || true; rm -rf "$folder"' EXIT

fail() { echo "$name: $*" >&2; exit 1; }
logged() { if [ -e "$folder/game.log" ]; then grep -c -- "$1" "$folder/game.log" || true; else echo 0; fi; }
click() { xdotool mousemove --window "$window" "$1" "$2" click --repeat "${3:-1}" --delay 10 1; }

# drag X1 Y1 X2 Y2: with the button held, in ten steps.
drag() {
  xdotool mousemove --window "$window" "$1" "$2" mousedown 1
  for step in $(seq 10); do
    xdotool mousemove --window "$window" $(($1 + ($3 - $1) * step / 10)) $(($2 + ($4 - $2) * step / 10))
    sleep 0.03
  done
  xdotool mouseup 1
}

# wait_for CONDITION: up to 30 seconds.
wait_for() {
  for _ in $(seq 150); do
    eval "$1" && return
    sleep 0.2
  done
  fail "gave up waiting until $1"
}
