#!/usr/bin/env bash
# Checks the format and runs every test. Arguments go to `dotnet test`, for example: ./test.sh --filter Garage
# The test projects run side by side. Each says when it starts and ends, and every minute how many cases it has done.
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

need "${game_packages[@]}" "${screen_packages[@]}"
dotnet tool restore --verbosity quiet >/dev/null
# The format is checked beside the build, which needs the locked restore first and no other.
dotnet csharpier check . &
format=$!
dotnet restore --locked-mode --verbosity quiet -p:Configuration=Release
build Wreckmunch.slnx --no-restore
wait "$format"

# Each test project's whole log stays in artifacts/test-logs, with every case and its time, until the next run.
results="$root/artifacts/test-logs"
rm -rf "$results"
mkdir -p "$results"

# The cases that a test project's log reports as finished, and how many of them passed or failed: lines such as
# "  Passed Wreckmunch.Tests.SaveTests.ASaveSurvives [2 s]", which end with the case's time.
result() { grep -cE "^ +($1) [^ ].* \[[^]]+\]$" "$2" || true; }
finished() { result 'Passed|Failed|Skipped' "$1"; }
failed() { result Failed "$1"; }
passed() { result Passed "$1"; }

# Runs one test project, and says when it starts, how far it is each minute, and how it ended.
run_project() {
  local name=$1 log="$results/$1.log" started=$SECONDS status=0
  shift
  echo "$name: started"
  # Tests that need a window start a virtual screen, so that none of them takes the keyboard from whoever runs them.
  env -u DISPLAY dotnet test "tests/$name" --configuration Release --no-build --logger 'console;verbosity=normal' \
    "$@" >"$log" 2>&1 &
  local test=$!
  while ! wait_up_to 60 "$test"; do
    echo "$name: $(finished "$log") cases done, $(failed "$log") failed, $(minutes $((SECONDS - started)))"
  done
  wait "$test" || status=$?
  # The passed cases are counted, not listed; everything else the run said is shown.
  [ "$status" = 0 ] || grep -vE '^ +Passed [^ ].* \[[^]]+\]$' "$log"
  echo "$name: ended with $(finished "$log") cases, $(failed "$log") failed, in $(minutes $((SECONDS - started)))"
  echo "$(passed "$log") $(failed "$log")" >"$results/$name.count"
  return "$status"
}

# Waits until a process ends or so many seconds pass, and says whether it ended.
wait_up_to() {
  local seconds=$1 pid=$2
  for ((i = 0; i < seconds * 5; i++)); do
    kill -0 "$pid" 2>/dev/null || return 0
    sleep 0.2
  done
  ! kill -0 "$pid" 2>/dev/null
}

minutes() { printf '%d min %02d s' $(($1 / 60)) $(($1 % 60)); }

pids=()
for project in Wreckmunch.Engine.Tests Wreckmunch.Game.Tests; do
  run_project "$project" "$@" &
  pids+=($!)
done
status=0
for pid in "${pids[@]}"; do
  wait "$pid" || status=1
done

read -r passed failures < <(cat "$results"/*.count | awk '{ passed += $1; failed += $2 } END { print passed, failed }')
echo "$passed passed, $failures failed"
exit "$status"
