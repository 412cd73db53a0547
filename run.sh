#!/usr/bin/env bash
# Builds the game and plays it; ./run.sh --help lists the options.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/common.sh"

need_packages "${PLAY_PACKAGES[@]}"
build src/Brindleway.Desktop

if ! has_display; then
  # The game still answers for its options, with its help or with exit code 2; code 1 is for want of a screen.
  if (($#)); then
    SDL_VIDEO_DRIVER=x11 dotnet "$GAME" "$@" && exit
    (($? == 1)) || exit 2
  fi
  say "There is no display to play on, so the game will tour itself on a virtual screen."
  "$ROOT/tool.sh" tour --out "$ROOT/artifacts/tour"
  exit
fi
exec dotnet "$GAME" "$@"
