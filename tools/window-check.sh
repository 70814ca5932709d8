#!/usr/bin/env bash
# Plays a built game on the present X display with real clicks and keys: title, home, climb, a battle, and home again.
#
#   tools/window-check.sh COMMAND...
#
# A twin without a window (dev drive) takes the same steps, and says where each button is. With --dev the game's
# title bar names the scene and the button under the pointer, so every step waits for what it needs to see.
set -eo pipefail
source "$(dirname "$0")/common.sh"

patience=40 # Seconds for one step. The title moves on by itself after 45.
page_width=720

saves=$(mktemp -d)
coproc twin { exec dotnet "$dev_tool" drive; }
"$@" --dev --seed 1 --save-dir "$saves" </dev/null &
game=$!
# Reaping them here keeps bash from reporting the kills.
trap 'kill -KILL "$game" "$twin_PID" 2>/dev/null || true; wait "$game" "$twin_PID" 2>/dev/null || true; rm -rf "$saves"' EXIT

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
  local deadline=$((SECONDS + patience))
  until "${@:2}"; do
    kill -0 "$game" 2>/dev/null || fail "The game ended while we waited for $1."
    ((SECONDS < deadline)) || fail "We waited in vain for $1. The title bar says: $(xdotool getwindowname "$window")"
    sleep 0.05
  done
}

find_window() {
  window=$(xdotool search --onlyvisible --name 'Skyneck - Title' 2>/dev/null)
}

ask_twin() {
  echo "$*" >&"${twin[1]}"
  read -r -t "$patience" -u "${twin[0]}" answer && [[ $answer == '{"ok":true'* ]] || fail "dev drive: $*: $answer"
}

# The pointer trembles, since a new scene learns where it is only when it moves.
is_pointing_at() {
  xdotool mousemove --window "$window" "$(($2 + RANDOM % 2))" "$3"
  [[ $(xdotool getwindowname "$window") == *"Skyneck - $1" ]]
}

# see SCENE BUTTON: points at the button, and waits until the game agrees that it is there.
see() {
  ask_twin where "$2"
  [[ $answer =~ \"x\":([0-9]+),\"y\":([0-9]+) ]]
  await "$2 in $1" is_pointing_at "$1 $2" $((BASH_REMATCH[1] * WIDTH / page_width)) $((BASH_REMATCH[2] * WIDTH / page_width))
}

# use SCENE BUTTON ACTION...: waits for the button, and works it with that xdotool action.
use() {
  see "$1" "$2"
  xdotool "${@:3}"
  ask_twin tap "$2"
  ask_twin wait 2
}

click() { use "$1" "$2" click --delay 0 1; }
press() { use "$1" "$2" key "$3"; }

await "the window" find_window
eval "$(xdotool getwindowgeometry --shell "$window" | grep ^WIDTH=)"
xdotool windowfocus "$window"

click Title FSceneMoveMain
press Main Tutorial1_Clear Escape
click Main DayBtn3
click Main FSceneMoveGelaffe
click Giraffe Btn01
click Giraffe FSceneMoveMain
click Main ShowStageSelect
click Main StageBtn1
click Battle BattleTutorial1_Clear
press Battle LevelUpButton1 1
xdotool keydown d
press Battle PauseButton Escape
xdotool keyup d
click Battle GiveUp
click Battle DestroyMove
see Main ShowStageSelect

kill -TERM "$game"
timeout "$patience" tail --pid="$game" --sleep-interval=0.1 --follow /dev/null || fail "The game did not end when asked to."
wait "$game" || fail "The game ended with exit code $?."
grep -qF '"StringKey": "2.1m"' "$saves/save.json" || fail "The giraffe that was fed did not reach the save."
echo "The window went from the title through home, the climb and a battle, back home, and closed."
