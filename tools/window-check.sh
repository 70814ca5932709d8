#!/usr/bin/env bash
# Starts a built game on the present X display, clicks from the title to the home screen, and ends it.
# With --dev the title bar names the scene that was last drawn, which is how we know where we are.
set -eo pipefail
source "$(dirname "$0")/common.sh"

saves=$(mktemp -d)
dotnet "$1" --dev --save-dir "$saves" &
game=$!
trap 'kill -KILL "$game" 2>/dev/null || true; rm -rf "$saves"' EXIT

# Prints the window once it shows this scene. The title moves on by itself after 45 s, so the wait is well short of that.
await_scene() {
  local deadline=$((SECONDS + 25))
  until xdotool search --onlyvisible --name "Skyneck - $1\$" 2>/dev/null; do
    kill -0 "$game" 2>/dev/null || fail "The game ended before it showed the scene $1."
    ((SECONDS < deadline)) || fail "The game did not show the scene $1."
    sleep 0.1
  done
}

window=$(await_scene Title)
xdotool mousemove --window "$window" 200 400 click --delay 0 1
await_scene Main >/dev/null

kill -TERM "$game"
timeout 20 tail --pid="$game" --sleep-interval=0.1 --follow /dev/null || fail "The game did not end when asked to."
wait "$game" || fail "The game ended with exit code $?."
echo "The window went from the title to the home screen and closed."
