#!/usr/bin/env bash
# Checks the format and runs every test. Arguments go to `dotnet test`, for example: ./test.sh --filter Garage
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

need "${game_packages[@]}" "${screen_packages[@]}"
dotnet tool restore --verbosity quiet >/dev/null
dotnet csharpier check .
dotnet restore --locked-mode --verbosity quiet
build Wreckmunch.slnx
# Tests that need a window start a virtual screen, so that none of them takes the keyboard from whoever runs them.
env -u DISPLAY dotnet test --configuration Release --no-build "$@"
