#!/usr/bin/env bash
# Kills a saving process at random moments and damages its files between starts, and counts the starts that read
# less than they should. Usage: scripts/save-kills.sh [KILLS] [one|both] [SEED]. NO_BUILD=1 skips the build.
source "$(dirname "$0")/common.sh"

kills=${1:-500} damaged=${2:-one} seed=${3:-1}
[ -n "${NO_BUILD:-}" ] || build tests/Wreckmunch.Engine.Tests
# A copy of the build runs, so that building again meanwhile changes nothing of a long run.
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
cp -r "$(dirname "$(program Wreckmunch.Engine.Tests)")" "$work/program"
mkdir "$work/data"
dotnet "$work/program/Wreckmunch.Engine.Tests.dll" kills "$kills" "$damaged" "$seed" "$work/data"
