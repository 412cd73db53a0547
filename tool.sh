#!/usr/bin/env bash
# Runs a development command; ./tool.sh --help lists them.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/common.sh"

need_packages "${PLAY_PACKAGES[@]}"
build tools/Brindleway.Tools

if [[ "${1-}" == tour || "${1-}" == bench ]] && ! has_display; then
  need_packages "${VIRTUAL_SCREEN_PACKAGES[@]}"
  exec xvfb-run --auto-servernum --server-args="-screen 0 1600x1600x24" dotnet "$TOOLS" "$@"
fi
exec dotnet "$TOOLS" "$@"
