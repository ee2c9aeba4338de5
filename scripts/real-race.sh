#!/usr/bin/env bash
# Usage: scripts/real-race.sh [WxH] [ROUNDS] [SECONDS]      (NO_BUILD=1 skips the builds)
# What the program that run.sh builds holds and spends in a race, started as a player starts it, beside what the bench
# measures of the same race. Each round starts the program on a virtual screen of the size, in a window as large, from
# a save (scripts/real-race.play) whose next race is the first pack's level 12, takes it from the town to the race with
# the keys that a player presses, skips the wheel and holds the forward key, and from 3 s into the race measures
# SECONDS (default 20) of it. Then it runs the bench (`./playtest.sh bench --window --size WxH`). One JSON line each,
# the program's figures named as the bench's: `cpuMsPerFrame` and `mainCpuMsPerFrame`, the processor time of all
# threads and of the main thread per picture that reached the X server (counted by scripts/count-pictures.c), `rssMb`
# what was resident at the end and `mostRssMb` the most on the way, `loadPeakMb` the most from the map's PLAY until
# then, `townRssMb` what the town held. NO_BENCH=1 leaves the bench out. CURVE=FILE writes to FILE, every 50 ms of each
# round from the map's PLAY until the race is measured, the milliseconds since PLAY and the megabytes resident in all,
# anonymous, of the shader compiler's library, of the graphics driver's, of the program's own file, of other files and
# shared with the X server; and, as they come, the lines of the program's log, after a `#` and the milliseconds.
source "$(dirname "$0")/common.sh"
size=${1:-1280x720}
rounds=${2:-1}
seconds=${3:-20}
[[ $size =~ ^([0-9]+)x([0-9]+)$ ]] || {
  echo "usage: scripts/real-race.sh [WxH] [ROUNDS] [SECONDS]" >&2
  exit 2
}
width=${BASH_REMATCH[1]}
height=${BASH_REMATCH[2]}
patience=60

need "${game_packages[@]}" "${screen_packages[@]}"
if [ -z "${NO_BUILD:-}" ]; then
  build_to_play Wreckmunch.Desktop
  build tools/Wreckmunch.Playtest
  [ -n "${BENCH_JIT:-}" ] || ! is_native_system || build_to_play Wreckmunch.Playtest
fi
work=$(mktemp -d)
game=
screen=
trap 'kill $game $screen 2>/dev/null; wait 2>/dev/null; rm -rf "$work"' EXIT
cc -shared -fPIC -O2 -o "$work/count-pictures.so" "$root/scripts/count-pictures.c" -ldl
program="$root/artifacts/publish/Wreckmunch.Desktop/release/WreckMunch3"
[ -x "$program" ] || program="dotnet $program.dll"
ticks=$(getconf CLK_TCK)

# The processor time of a process or of one of its threads, in clock ticks: user and system, after its name.
cpu_ticks() { sed 's/.*) //' "$1" | awk '{ print $12 + $13 }'; }
resident_mb() { awk -v field="$2:" '$1 == field { print int($2 / 1024) }' "/proc/$1/status"; }
pictures() { od -An -t d8 -N 8 "$work/pictures" | tr -d ' '; }

# Waits for a line of the program's log, and fails the round if it does not come in time.
wait_for() {
  for _ in $(seq $((patience * 10))); do
    grep -qF "$1" "$work/log" && return 0
    kill -0 "$game" 2>/dev/null || break
    sleep 0.1
  done
  echo "The game did not reach \"$1\"; its log:" >&2
  tail -20 "$work/log" >&2
  return 1
}

keys() { DISPLAY=$display xdotool "$@"; }

# What is resident, by kind, every 50 ms until the file named by $1 exists (see CURVE above).
sample_curve() {
  local started seen=0 lines
  started=$(date +%s%N)
  while [ ! -e "$1" ] && kill -0 "$game" 2>/dev/null; do
    awk -v ms=$((($(date +%s%N) - started) / 1000000)) '
      function add() { if (path ~ /SYSV|\(deleted\)|^\/dev\/shm|^\/memfd/) kind = "shared"
        else if (path ~ /libLLVM/) kind = "compiler"; else if (path ~ /\/dri\/|gallium/) kind = "driver"
        else if (path ~ /WreckMunch3/) kind = "own"; else if (path ~ /^\//) kind = "file"; else kind = ""
        if (kind != "") mb[kind] += rss - anon }
      $1 ~ /^[0-9a-f]+-[0-9a-f]+$/ { add(); path = $6; rss = anon = 0; next }
      $1 == "Rss:" { rss = $2; all += $2 } $1 == "Anonymous:" { anon = $2; anonymous += $2 }
      END { add(); printf "%d %d %d %d %d %d %d %d\n", ms, all / 1024, anonymous / 1024, mb["compiler"] / 1024,
        mb["driver"] / 1024, mb["own"] / 1024, mb["file"] / 1024, mb["shared"] / 1024 }' "/proc/$game/smaps" 2>/dev/null
    lines=$(wc -l <"$work/log")
    ((lines > seen)) && sed -n "$((seen + 1)),${lines}p" "$work/log" |
      sed "s/^/# $((($(date +%s%N) - started) / 1000000)) /"
    seen=$lines
    sleep 0.05
  done
}

race_once() {
  local data="$work/data" town load_peak
  rm -rf "$data" && mkdir -p "$data"
  NO_BUILD=1 "$root/playtest.sh" script "$root/scripts/real-race.play" --data-dir "$data" >/dev/null
  printf '{"X":0,"Y":0,"Width":%d,"Height":%d,"FullScreen":false}\n' "$width" "$height" >"$data/window.json"

  rm -f "$work/display"
  Xvfb -displayfd 3 -screen 0 "${width}x${height}x24" -nolisten tcp 3>"$work/display" 2>/dev/null &
  screen=$!
  for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
  display=:$(cat "$work/display")
  : >"$work/pictures"
  DISPLAY=$display LD_PRELOAD="$work/count-pictures.so" PICTURE_COUNT_FILE="$work/pictures" \
    $program --data-dir "$data" --verbose 2>"$work/log" >/dev/null &
  game=$!

  # The town, settled, then the map's PLAY, which races the save's next level, and the wheel skipped.
  wait_for "Scene: $town_scene"
  sleep 4
  town=$(resident_mb "$game" VmRSS)
  keys key Right sleep 0.3 key Return
  wait_for "Scene: map_new"
  sleep 3
  # The load's peak counts afresh from here.
  echo 5 >"/proc/$game/clear_refs"
  local sampler=
  rm -f "$work/measuring"
  if [ -n "${CURVE:-}" ]; then
    echo "# $size: ms MB resident, anonymous, compiler, driver, own, file, shared" >>"$CURVE"
    sample_curve "$work/measuring" >>"$CURVE" &
    sampler=$!
  fi
  keys key Right sleep 0.3 key Return
  wait_for "Scene: results_new"
  sleep 4
  keys key Escape sleep 4 keydown Right
  sleep 3
  load_peak=$(resident_mb "$game" VmHWM)
  : >"$work/measuring"
  [ -z "$sampler" ] || wait "$sampler"

  local cpu main shown started most=0 now
  cpu=$(cpu_ticks "/proc/$game/stat")
  main=$(cpu_ticks "/proc/$game/task/$game/stat")
  shown=$(pictures)
  started=$(date +%s%N)
  for _ in $(seq "$seconds"); do
    sleep 1
    now=$(resident_mb "$game" VmRSS)
    ((now > most)) && most=$now
  done
  local rss
  rss=$(resident_mb "$game" VmRSS)
  cpu=$(($(cpu_ticks "/proc/$game/stat") - cpu))
  main=$(($(cpu_ticks "/proc/$game/task/$game/stat") - main))
  shown=$(($(pictures) - shown))
  local wall=$((($(date +%s%N) - started) / 1000000))
  keys keyup Right
  kill "$game" "$screen" 2>/dev/null
  wait "$game" "$screen" 2>/dev/null || true
  game= screen=

  awk -v size="$size" -v town="$town" -v rss="$rss" -v most="$most" -v peak="$load_peak" -v cpu="$cpu" -v main="$main" \
    -v shown="$shown" -v wall="$wall" -v ticks="$ticks" 'BEGIN {
      if (shown == 0) { print "No picture reached the X server." > "/dev/stderr"; exit 1 }
      printf "{\"run\":\"program\",\"size\":\"%s\",\"townRssMb\":%d,\"rssMb\":%d,\"mostRssMb\":%d,", size, town, rss, most
      printf "\"loadPeakMb\":%d,", peak
      printf "\"picturesPerSecond\":%.1f,\"cpuMsPerFrame\":%.2f,\"mainCpuMsPerFrame\":%.2f}\n", shown * 1000 / wall,
        cpu * 1000 / ticks / shown, main * 1000 / ticks / shown }'
}

town_scene=tuvik_scene_lobby
for _ in $(seq "$rounds"); do
  race_once
  [ -n "${NO_BENCH:-}" ] && continue
  NO_BUILD=1 "$root/playtest.sh" bench --window --size "$size" 2>/dev/null | tail -1 |
    sed 's/^{/{"run":"bench",/'
done
