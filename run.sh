#!/usr/bin/env bash
# Builds the game and starts it.
source "$(dirname "$0")/scripts/common.sh"

need "${game_packages[@]}"
build src/Wreckmunch.Desktop
exec dotnet "$(program Wreckmunch.Desktop WreckMunch3)" "$@"
