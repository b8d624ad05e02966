#!/usr/bin/env bash
# Plays, measures and photographs the game without a player. ./playtest.sh --help lists the verbs.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

install_packages "${play_packages[@]}" "${test_packages[@]}"
build tests/playtest Release
exec dotnet "$root/artifacts/bin/Quorral.Playtest/release/Quorral.Playtest.dll" "$@"
