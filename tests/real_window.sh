#!/usr/bin/env bash
# Starts the real executable on a fresh data folder and signs in with a real mouse and keyboard.
set -euo pipefail
data=$(mktemp -d)
# The proxy is a dead one, which the way to the local server must not lead through.
http_proxy=http://127.0.0.1:9 no_proxy= NO_PROXY= \
  dotnet artifacts/bin/Tarnwick.Desktop/release/Tarnwick.dll --data "$data" --lang zh --log debug &
app=$!
trap 'kill $app 2>/dev/null || true; wait; rm -rf "$data"' EXIT

# Repeats an action until a file of the data folder holds a text.
until_written() {
  local file=$1 text=$2
  shift 2
  for _ in $(seq 120); do
    grep -qs "$text" "$data/$file" && return
    kill -0 $app
    "$@"
    sleep 0.5
  done
  echo "The real window never wrote \"$text\" to $file." >&2
  tail -n 20 "$data/app.log" >&2
  return 1
}

# In canvas units; the window is half that size.
tap() { xdotool mousemove --window "$window" $(($1 / 2)) $(($2 / 2)) click 1; }

until_written app.log 'Pro :' true
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Tarnwick$' | head -n 1)
xdotool windowfocus "$window"
until_written settings.json UserAgreement tap 750 1415
tap 540 980
xdotool type --delay 40 10000000001
xdotool key Tab
xdotool type --delay 40 tarnwick
xdotool key Return
until_written app.log 'get a star' true

kill $app
wait $app
! grep -E 'Exception|=tarnwick' "$data/app.log"
