#!/usr/bin/env bash
# Builds the game and starts it.
source "$(dirname "$0")/scripts/common.sh"

need "${game_packages[@]}"
build_to_play Wreckmunch.Desktop
exec dotnet "$(program_to_play Wreckmunch.Desktop WreckMunch3)" "$@"
