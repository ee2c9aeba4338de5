#!/usr/bin/env bash
# Usage: scripts/same-look.sh REV [WxH]
# Whether the work tree draws a race as revision REV does: the autopilot drives the same race in both, with the same
# seed and clock, and a picture is taken every few seconds. REV's race is driven twice, so that what moves by itself
# from run to run is left out; everything else may differ by 2/255 at most.
source "$(dirname "$0")/common.sh"
rev=${1:?"usage: scripts/same-look.sh REV [WxH]"}
size=${2:-1280x720}
race=(race --level 12 --upgrades 3 --seed 3 --size "$size" --every 4)

work=$(mktemp -d)
trap 'git -C "$root" worktree remove --force "$work/base" >/dev/null 2>&1 || true; rm -rf "$work"' EXIT
git -C "$root" worktree add --detach --quiet "$work/base" "$rev"
(cd "$work/base" && ./playtest.sh "${race[@]}" --shots "$work/before" >/dev/null &&
  NO_BUILD=1 ./playtest.sh "${race[@]}" --shots "$work/again" >/dev/null)
"$root/playtest.sh" "${race[@]}" --shots "$work/after" >/dev/null
NO_BUILD=1 "$root/playtest.sh" alike "$work/before" "$work/after" --moving "$work/again"
