#!/usr/bin/env bash
# Builds the game and starts it.
source "$(dirname "$0")/scripts/common.sh"

need "${game_packages[@]}"
build_to_play Wreckmunch.Desktop
play Wreckmunch.Desktop WreckMunch3 "$@"
