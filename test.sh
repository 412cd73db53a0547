#!/usr/bin/env bash
# Everything that must pass: the build, the formatting, the tests, and the game played by the bot and by the monkey.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/common.sh"
cd "$ROOT"

LIVE_KEYS=(EVERY_ISLAND_INTERSTITIAL_30 EVERY_ISLAND_INTERSTITIAL_60 FASTER_WALKER FIRST_INTERSTITIAL_DELAY_120
  IN_WORLD_SCORE_POPUPS JOYSTICK_CONTROLS LEVELS_COUNTDOWN MULTI_HIT_ROCKS NEW_UI_V2 SHRINKING_WALKER
  THEME_CHANGE_EVERY_ISLAND)

need_packages "${PLAY_PACKAGES[@]}" "${VIRTUAL_SCREEN_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

say "== Build"
build Brindleway.slnx

say "== Formatting"
dotnet format --verify-no-changes --no-restore

say "== Tests"
dotnet test --configuration Release --no-build

say "== Every island"
dotnet "$TOOLS" play --every-layout

# Three levels of five islands each: enough to reach the large islands, on which a pool could fall short.
for key in "${LIVE_KEYS[@]}"; do
  say "== Cohort $key"
  dotnet "$TOOLS" play --islands 15 --cohort "$key"
done

say "== Monkey"
dotnet "$TOOLS" monkey --frames 20000

say "All passed."
