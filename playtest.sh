#!/usr/bin/env bash
# Drives the real game from outside; see docs/playtest.md. NO_BUILD=1 skips the build.
source "$(dirname "$0")/scripts/common.sh"

need "${game_packages[@]}" "${screen_packages[@]}"
[ -n "${NO_BUILD:-}" ] || build tools/Wreckmunch.Playtest
# The launch bench starts the program that run.sh builds.
[ -n "${NO_BUILD:-}" ] || [[ " $* " != *" --launch "* ]] || build_to_play Wreckmunch.Desktop
exec dotnet "$(program Wreckmunch.Playtest)" "$@"
