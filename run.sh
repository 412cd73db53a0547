#!/usr/bin/env bash
# Builds the game and plays it; ./run.sh --help lists the options.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/common.sh"

need_packages "${PLAY_PACKAGES[@]}"
build src/Brindleway.Desktop

# With options, the game itself answers: with its help, or with what is wrong.
if ! has_display && (($# == 0)); then
  pictures="$ROOT/artifacts/tour"
  say "There is no display to play on, so the game will tour itself on a virtual screen."
  "$ROOT/tool.sh" tour --out "$pictures"
  say "The pictures are in $pictures"
  exit
fi
exec dotnet "$GAME" "$@"
