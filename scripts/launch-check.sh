#!/usr/bin/env bash
# Starts a downloaded package as a player would: copied into an empty folder, with a bare environment, on a virtual
# screen and a fresh data folder. It passes when an unknown older event in the settings stops the start with its
# message, and when the game reaches its first question (the player's age), and a SIGTERM to
# the image's starter, as a log-out sends, ends the game too, which saves and closes its log file.
#   scripts/launch-check.sh artifacts/packages/WreckMunch3-VERSION-linux-x64.AppImage [SCREENSHOT.xwd]
source "$(dirname "$0")/common.sh"

package=$(realpath "$1")
shot=${2:-}
need "${screen_packages[@]}"
folder=$(mktemp -d)
player=
trap 'kill "$game" $player "$screen" 2>/dev/null; rm -rf "$folder"' EXIT
mkdir -p "$folder/home" "$folder/data"
cp "$package" "$folder/"

Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$folder/display" 2>/dev/null &
screen=$!
for _ in $(seq 50); do [ -s "$folder/display" ] && break; sleep 0.1; done
display=:$(cat "$folder/display")

# Starts the image on the data folder, its console going to $folder/log. The image unpacks itself where no FUSE is at
# hand, as in a container.
start() {
  env -i HOME="$folder/home" PATH=/usr/bin:/bin DISPLAY="$display" APPIMAGE_EXTRACT_AND_RUN=1 \
    "$folder/$(basename "$package")" --data-dir "$folder/data" --verbose 2>"$folder/log" &
  game=$!
}

# An older event that the game lacks stops the start with a message naming the ones it has; the settings are read as
# the package reads them, with no reflection to fall back on.
echo '{ "OlderEvent": "no-such-event" }' >"$folder/data/settings.json"
start
refusal='The game has no older event "no-such-event"'
for _ in $(seq 120); do
  grep -qs "$refusal" "$folder/log" && break
  kill -0 "$game" 2>/dev/null || break
  sleep 0.5
done
grep -q "$refusal" "$folder/log" || {
  echo "The package did not refuse an unknown older event. It said:" >&2
  tail -n 30 "$folder/log" >&2
  exit 1
}
player=$(pgrep -P "$game" | head -n 1)
kill -TERM "$game" 2>/dev/null
wait "$game" 2>/dev/null || true
for _ in $(seq 40); do [ -n "$player" ] && kill -0 "$player" 2>/dev/null || break; sleep 0.5; done

# The settings of the docs' example start the game.
echo '{ "OlderLayout": true, "OlderEvent": "winter" }' >"$folder/data/settings.json"
start

first_scene="Scene: PreSplash"
for _ in $(seq 120); do
  grep -qs "$first_scene" "$folder/log" && break
  kill -0 "$game" 2>/dev/null || break
  sleep 0.5
done
sleep 3
if ! grep -q "$first_scene" "$folder/log" || ! kill -0 "$game" 2>/dev/null; then
  echo "The package did not reach the age question. It said:" >&2
  tail -n 30 "$folder/log" >&2
  exit 1
fi
DISPLAY=$display xdotool search --name "Wreck Munch 3" >/dev/null || {
  echo "The package shows no window." >&2
  exit 1
}
[ -z "$shot" ] || DISPLAY=$display xwd -root -silent >"$shot"

# A log-out ends the image's starter; the game, its child, must end with it.
player=$(pgrep -P "$game" | head -n 1)
[ -n "$player" ] || {
  echo "The image's starter runs no game." >&2
  exit 1
}
kill -TERM "$game"
wait "$game" 2>/dev/null || true
for _ in $(seq 40); do kill -0 "$player" 2>/dev/null || break; sleep 0.5; done
if kill -0 "$player" 2>/dev/null; then
  kill -KILL "$player"
  echo "The game went on running after its starter ended." >&2
  exit 1
fi
[ -s "$folder/data/preferences.json" ] || {
  echo "The package saved nothing." >&2
  exit 1
}
grep -q "The game closed." "$folder/data/game.log" 2>/dev/null || {
  echo "The package left no closed log file in its data folder. It said:" >&2
  tail -n 30 "$folder/log" >&2
  exit 1
}
echo "The package refused an unknown older event, reached the age question with settings, ended with its starter, saved and closed its log file."
