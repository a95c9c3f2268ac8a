# A visit to grandmother: type 1 and type 2.
game SolitaireGame
title "text_story8_title"

scene cottage
  say player "text_story8_player1" happy
    state story8_first_scene
    prop cat 430,790 120 pulse
    walk player 220
  say player "text_story8_player1_2" think

scene parlour
  say girl "text_story8_girl2" explain
    state story8_second_scene
    prop cat 270,800 110 pulse
    put girl 110
    walk player 430
  say player "text_story8_player2" surprised pills
  say player "text_story8_player2_2" think
  say girl "text_story8_girl2_2" happy playing_cards
