#!/usr/bin/env bash
# Runs a development command; ./tool.sh --help lists them.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/common.sh"

need_packages "${PLAY_PACKAGES[@]}"
case "${1-}" in
  tour | bench) has_display || need_packages "${VIRTUAL_SCREEN_PACKAGES[@]}" ;;
esac
build tools/Brindleway.Tools

tools="$ROOT/artifacts/bin/Brindleway.Tools/release/Brindleway.Tools.dll"
case "${1-}" in
  tour | bench) has_display || exec xvfb-run --auto-servernum --server-args="$VIRTUAL_SCREEN" dotnet "$tools" "$@" ;;
esac
exec dotnet "$tools" "$@"
