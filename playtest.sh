#!/usr/bin/env bash
# Drives the real game from outside; see docs/playtest.md. NO_BUILD=1 skips the build.
source "$(dirname "$0")/scripts/common.sh"

need "${game_packages[@]}" "${screen_packages[@]}"
# The launch bench starts the program that run.sh builds.
[ -n "${NO_BUILD:-}" ] || [[ " $* " != *" --launch "* ]] || build_to_play Wreckmunch.Desktop
# The bench measures the tool built as the player's program is, on x64 Linux compiled to native code ahead of time;
# BENCH_JIT=1 has it measure the tool compiled as it runs, which the other verbs run, since it builds in far less time.
if [ "${1:-}" = bench ] && is_native_system && [ -z "${BENCH_JIT:-}" ]; then
  [ -n "${NO_BUILD:-}" ] || build_to_play Wreckmunch.Playtest
  exec "$root/artifacts/publish/Wreckmunch.Playtest/release/Wreckmunch.Playtest" "$@"
fi
[ -n "${NO_BUILD:-}" ] || build tools/Wreckmunch.Playtest
exec dotnet "$(program Wreckmunch.Playtest)" "$@"
