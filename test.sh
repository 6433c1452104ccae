#!/usr/bin/env bash
# Checks the formatting, builds everything with warnings as errors, and runs every test.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/common.sh"
cd "$root"

need_sdk
need_packages "${game_packages[@]}" "${test_packages[@]}"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build Mossle.slnx --verbosity quiet
dotnet test Mossle.slnx --no-build
